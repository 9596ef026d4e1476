namespace Ashgrove.Game.Enemies;

/// <summary>The parameters of the truck's animator.</summary>
public sealed class HumveeDataBiding : Component
{
    private static readonly MotionKey key_RotateWheel = nameof(RotateWheel), key_IsRotate = nameof(IsRotate);

    public required Animator anim;

    /// <summary>The steering, from -1 (left) to 1.</summary>
    public float RotateWheel
    {
        get => anim.GetFloat(key_RotateWheel);
        set => anim.SetFloat(key_RotateWheel, value);
    }

    public bool IsRotate
    {
        set => anim.SetBool(key_IsRotate, value);
    }
}
