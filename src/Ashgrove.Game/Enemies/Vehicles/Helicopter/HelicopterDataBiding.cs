namespace Ashgrove.Game.Enemies;

/// <summary>The triggers of the helicopter's animator: its doors and its flight figures.</summary>
public sealed class HelicopterDataBiding : Component
{
    public const string keyOpen = "IsOpen", keyClose = "IsClose";
    public const string keyFlyHorizontal = "FlyHorizontal", keyFlyVertical = "FlyVertical";
    public const string keyHadeUp = "FlyHadeUp", keyHadeDown = "FlyHadeDown";

    public required Animator anim;

    /// <summary>Any change opens the doors, and closing them leaves it as it is.</summary>
    public bool IsOpenDoor
    {
        get;
        set
        {
            if (value != field)
                anim.SetTrigger(keyOpen);
            field = value;
        }
    }

    public void CloseDoor() => anim.SetTrigger(keyClose);

    public void SetAnimFly(HelicopterFlyType figure) => anim.SetTrigger(figure switch
    {
        HelicopterFlyType.FlyHade => keyHadeUp,
        HelicopterFlyType.FlyVertical => keyFlyVertical,
        _ => keyFlyHorizontal,
    });
}
