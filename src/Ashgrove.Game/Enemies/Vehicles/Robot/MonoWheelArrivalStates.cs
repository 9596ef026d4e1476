namespace Ashgrove.Game.Enemies;

/// <summary>Waits in a helicopter, or stands about after the mission.</summary>
public sealed class MonoWheelIdleState(MonoWheelControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.aimIK.Weight = 0f;
        parent.OnStopSoundEffect();
        parent.monoWheelWeapon.StopShooting();
        parent.dataBiding.Move();
        parent.m_Agent.IsStopped = true;
    }
}

/// <summary>Falls out of a vehicle to the point it is entered with, or straight down without one.</summary>
public sealed class MonoWheelDropState(MonoWheelControl parent) : FSMState
{
    private const float FallSeconds = 0.65f;

    public override void OnEnter(object? userData)
    {
        var body = parent.Owner;
        // One that came by truck has made its first jump already, and may be anywhere in its round.
        body.KillTweens();
        parent.monoWheelWeapon.StopShooting();
        parent.m_Agent.Enabled = false;
        var landing = (userData as PointPickup)?.GetPosition() ?? body.Position.Flat;
        body.TweenPosition(landing, FallSeconds).Eased(Ease.InQuad).WhenDone(() => parent.GoToState(parent.startState));
    }
}

/// <summary>Leaps to a point of the field, firing on the way, and bounces once.</summary>
public sealed class MonoWheelStartState(MonoWheelControl parent) : FSMState
{
    private const float JumpHeight = 9f, JumpSeconds = 1.5f, TurnSpeed = 100f;
    private const float HopHeight = 1f, HopSeconds = 0.5f;

    private SceneObject Body => parent.Owner;

    public override void OnEnter()
    {
        ShowLegs(false);
        var posTarget = parent.ClaimAnotherPoint();
        var lookRotation = PlayerControl.Required.GetPosToEnemyShoot() - Body.Position;
        parent.dataBiding.Move();
        parent.aimIK.Enabled = true;
        Body.LookAt(Body.Position + lookRotation);
        Tween.Timer(Body, parent.monoWheelWeapon.rateOfFire / 2f).Unscaled().WhenDone(OpenFire);
        Body.TweenJump(posTarget, JumpHeight, 1, JumpSeconds)
            .WhenUpdated(() => parent.TurnAlong(lookRotation, TurnSpeed))
            .WhenDone(() => Hop(posTarget));
    }

    private void OpenFire()
    {
        parent.dataBiding.Attack();
        parent.monoWheelWeapon.Attack(bursts: 1, callBack: () =>
        {
            parent.dataBiding.Move();
            parent.aimIK.Weight = 0f;
        });
    }

    private void Hop(Vector3 point)
    {
        float way = point.Z < Body.Position.Z ? 1f : -1f;
        Body.TweenJump(Body.Position + new Vector3(way, 0f, way), HopHeight, 1, HopSeconds).WhenDone(() =>
        {
            ShowLegs(true);
            parent.GoToState(parent.moveState);
        });
    }

    private void ShowLegs(bool areShown) => Array.ForEach(parent.lstLegsObj, leg => leg.SetActive(areShown));
}
