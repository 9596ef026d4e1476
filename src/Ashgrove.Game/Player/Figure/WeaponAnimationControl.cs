namespace Ashgrove.Game.Player;

/// <summary>Sways a held weapon with the look movement, through two animator parameters, and can slide it to a zoom position.</summary>
public sealed class WeaponAnimationControl : Component
{
    private const float SwayRate = 10f;
    private const float SlideSeconds = 0.2f;

    private static readonly MotionKey XKey = "X", YKey = "Y";

    public required SceneObject transRoot;
    public required Animator animRoot;

    private Vector3 transRootDefault;
    private Vector3 pos;

    public void SetZoom(Vector3 position, bool isZoom, Action? done = null) =>
        transRoot.TweenLocalPosition(isZoom ? position : transRootDefault, SlideSeconds).WhenDone(isZoom ? done : null);

    public void SwitchAim(bool isAim) => animRoot.SetBool("IsAim", isAim);

    protected override void OnStart() => transRootDefault = transRoot.LocalPosition;

    protected override void OnUpdate()
    {
        pos = Maths.Lerp(pos, InputManager.deltaMouse.Normalized, SwayRate * Time.Delta);
        animRoot.SetFloat(XKey, pos.X);
        animRoot.SetFloat(YKey, pos.Y);
    }
}
