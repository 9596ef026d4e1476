namespace Ashgrove.Game.Hud;

/// <summary>A damage number that hops away from an enemy's bar and shrinks to nothing.</summary>
public sealed class CellDamageHit : Component
{
    private const float FlightSeconds = 0.5f;
    private const float JumpPower = 2;

    public required UiLabel txtDmgHit;
    public required SceneObject transPosTarget, transPosOrigin;

    /// <summary>A number that is still in flight only changes its text.</summary>
    public void Setup(int dmgHit)
    {
        txtDmgHit.Text = Localisation.Format("{0}", dmgHit);
        var number = txtDmgHit.Owner;
        if (number.IsTweening())
            return;
        number.SetActive(true);
        number.TweenLocalJump(transPosTarget.LocalPosition, JumpPower, hops: 1, FlightSeconds).Eased(Ease.OutQuad);
        number.TweenScale(0, FlightSeconds).Eased(Ease.InQuad)
            .WhenDone(() => number.Inactive().At(transPosOrigin.LocalPosition).Scaled(1));
    }
}
