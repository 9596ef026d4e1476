/*
 * Moves the ball by a routine first and by a tween at the end. OnShoot starts LoopUpdate, which
 * waits out the launch, calls TakeOff and steers step by step until the target is within 20 units;
 * a position tween then covers the rest and Land reports to the callback. The tweens begun in
 * TakeOff change speed and homingSensitivity while the loop reads them.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>Flies an energy ball: out of its launcher, round in an ever tighter curve, and down onto its target.</summary>
public sealed class HommingControl : Component, IPooled
{
    private const float LaunchSeconds = 0.35f;
    private const float LaunchSpeed = 20;
    private const float CrestSpeed = 10;
    private const float DiveSpeed = 15;
    private const float SpeedChangeSeconds = 0.5f;
    private const float DiveDelay = 0.6f;
    private const float TightestTurn = 5;
    private const float TighteningSeconds = 3;
    private const float ApproachDistance = 20;
    private const float ApproachSeconds = 0.5f;
    private const float TouchdownDistance = 1;
    private const float TouchdownSeconds = 0.25f;

    /// <summary>The launcher, along which the ball leaves.</summary>
    public SceneObject? anchor;

    /// <summary>
    /// TakeOff overwrites this and homingSensitivity, so values set beforehand do not shape the
    /// flight.
    /// </summary>
    public float speed = 2;

    /// <summary>The share of the turn towards the target that is made in a second.</summary>
    public float homingSensitivity = 1;

    public Vector3 target;
    public required SoundSource audioSource;
    public SoundClip? clipImpact, clipStart;
    public required ParticleEmitter startFX, flyFX;
    /// <summary>
    /// Set only in Land and cleared at the next launch; BulletEnemyEnergy reads it to tell whether
    /// a ball that explodes has still to be counted.
    /// </summary>
    public bool isLanding;

    private bool isTouchingDown;

    public void OnShoot(Action? callback) => RestartRoutine(LoopUpdate(callback));

    public void OnDespawned()
    {
        // Tweens outlive the object's deactivation; the approach would report the landing of a ball that was shot down.
        this.KillTweens();
        // The speed and steering tweens belong to this component, the approach and the final
        // rotation to Owner, so both need killing.
        Owner.KillTweens();
        ShowEffect(null);
    }

    private IEnumerator<Wait> LoopUpdate(Action? callback)
    {
        audioSource.PlayOnce(clipStart);
        ShowEffect(startFX);
        isLanding = isTouchingDown = false;
        yield return Wait.Seconds(LaunchSeconds);

        TakeOff();
        while (Vector3.Distance(Owner.Position, target) > ApproachDistance)
        {
            yield return Wait.NextStep;
            var onCourse = Quaternion.Looking(target - Owner.Position);
            // With homingSensitivity at 5 and a step of 0.02 s, a tenth of the remaining turn is
            // made.
            Owner.Rotation = Maths.Slerp(Owner.Rotation, onCourse, homingSensitivity * Time.Delta);
            Owner.Position += Owner.Forward * speed * Time.Delta;
        }
        Owner.TweenPosition(target, ApproachSeconds).WhenUpdated(FaceLanding).WhenDone(() => Land(callback));
    }

    private void TakeOff()
    {
        if (anchor.Exists())
            Owner.Rotation = anchor.Rotation;
        ShowEffect(flyFX);
        (speed, homingSensitivity) = (LaunchSpeed, 0);
        Tween.Of(this, LaunchSpeed, CrestSpeed, SpeedChangeSeconds, value => speed = value).Eased(Ease.Linear);
        // The delay outlasts the first tween, so the two never write speed together: 20 falls to
        // 10 by 0.5 s, holds until 0.6 s, then rises to 15 by 1.1 s.
        Tween.Of(this, CrestSpeed, DiveSpeed, SpeedChangeSeconds, value => speed = value).Eased(Ease.Linear).Delayed(DiveDelay);
        // Cubic easing keeps the early flight nearly straight: halfway, at 1.5 s, the value is 5 ×
        // 0.125 = 0.625.
        Tween.Of(this, 0, TightestTurn, TighteningSeconds, value => homingSensitivity = value).Eased(Ease.InCubic);
    }

    private void FaceLanding()
    {
        if (Vector3.Distance(Owner.Position, target) > TouchdownDistance)
        {
            Owner.LookAt(target);
        }
        else if (!isTouchingDown)
        {
            // FaceLanding runs on each tween update, so this flag lets the nose-down rotation
            // start only once.
            isTouchingDown = true;
            Owner.TweenRotation(Quaternion.Euler(90, 0, 0), TouchdownSeconds);
        }
    }

    private void Land(Action? callback)
    {
        isLanding = true;
        ShowEffect(null);
        audioSource.PlayOnce(clipImpact);
        callback.Raise();
    }

    /// <summary>
    /// Null matches neither effect, so both are switched off.
    /// </summary>
    private void ShowEffect(ParticleEmitter? shown)
    {
        startFX.Owner.SetActive(shown == startFX);
        flyFX.Owner.SetActive(shown == flyFX);
        shown?.Play();
    }
}
