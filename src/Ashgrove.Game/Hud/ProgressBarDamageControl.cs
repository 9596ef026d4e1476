namespace Ashgrove.Game.Hud;

/// <summary>
/// The bar of a weapon that charges while the trigger is held. It answers the weapon once, with the charge reached.
/// </summary>
public sealed class ProgressBarDamageControl : Component
{
    public required UiImage imgProgressBar;
    public bool isHold;

    /// <summary>Fill per second.</summary>
    public float speed = 1;

    private Action<float>? callBack;

    public void Setup(float speed) => this.speed = speed;

    public void OnHold(bool isHold, Action<float>? callBack)
    {
        (this.isHold, this.callBack) = (isHold, callBack);
        if (!isHold)
            callBack.Raise(imgProgressBar.FillAmount);
    }

    protected override void OnEnable() => imgProgressBar.FillAmount = 0;

    protected override void OnUpdate()
    {
        imgProgressBar.FillAmount = isHold ? Maths.MoveTowards(imgProgressBar.FillAmount, 1, Time.Delta * speed) : 0;
        if (imgProgressBar.FillAmount < 1)
            return;
        isHold = false;
        callBack.Raise(1f);
    }
}
