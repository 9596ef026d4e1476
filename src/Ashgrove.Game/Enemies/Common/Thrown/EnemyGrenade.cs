/*
 * Flies to a scattered landing point, rolls on a little and burns a fuse before it bursts.
 * JumpToTarget starts the arc, and the landing starts both the roll and PlayContactSound, which
 * picks the normal or the tutorial fuse. SetupData has to come before the fuse runs out, since
 * damage is 0 until then.
 */
namespace Ashgrove.Game.Enemies;

public readonly record struct DataGrenadeEnemy(int damage, float radius);

/// <summary>
/// A grenade thrown at the player's feet. Cover is no help against it, only distance; after the mission it lies inert.
/// </summary>
public sealed class EnemyGrenade : ThrownObject
{
    private const float Scatter = 1f;
    private const float RollSeconds = 0.5f;
    private const float ClatterDelay = 0.02f;
    private const float LowestClatterPitch = 0.9f;
    private const float TutorialFuseSeconds = 1f;

    /// <summary>The fuse, from the landing on.</summary>
    public float waitTime = 5f;

    public SoundSource? grenadeAudio;
    public SoundClip? grenadeSound;

    private float range = 50f;
    private int damage;

    public void SetupData(DataGrenadeEnemy data) => (damage, range) = (data.damage, data.radius);

    public void JumpToTarget(Vector3 target)
    {
        // Shifts X and Z separately by up to 1 unit, so a target of (10, 0, 5) lands between (9,
        // 0, 4) and (11, 0, 6).
        var landing = target + new Vector3(Random.Range(-Scatter, Scatter), 0f, Random.Range(-Scatter, Scatter));
        Lob(landing, direction =>
        {
            Owner.TweenPosition(landing + direction.Flat, RollSeconds).WhenDone(StopTumbling);
            PlayContactSound();
        });
    }

    /// <summary>Lights the fuse; in the tutorial it holds until the player has learnt to change cover.</summary>
    public void PlayContactSound()
    {
        if (HasMissionEnded)
            return;
        // Both the saved data and a present tutorial manager must say the tutorial is unfinished;
        // otherwise the normal fuse starts at once.
        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame
            && TutorialIngameManager.instance is { isDoneAllTutorial: false } tutorial)
        {
            tutorial.OnChangeCover(() => StartRoutine(WaitAndDestroyTutorial()));
        }
        else
        {
            StartRoutine(WaitAndDestroy());
        }
        SoundManagerIngame.instance.PlayBeepSFX();
        CallLater(Clatter, ClatterDelay);
    }

    private void Clatter()
    {
        if (HasMissionEnded || grenadeAudio is null)
            return;
        grenadeAudio.pitch = Random.Range(LowestClatterPitch, 1f);
        grenadeAudio.PlayOnce(grenadeSound);
    }

    private IEnumerator<Wait> WaitAndDestroy()
    {
        yield return Wait.Seconds(waitTime);
        // The mission may have ended during the wait, so this is checked again before any damage
        // or burst.
        if (HasMissionEnded)
            yield break;
        SoundManagerIngame.instance.StopBeepSFX();
        var player = PlayerControl.Required;
        // The edge counts as inside: with a radius of 5, a player exactly 5 units away is hurt.
        if (Vector3.Distance(player.GetPosToEnemyShoot(), Owner.Position) <= range)
        {
            player.OnTakeDamage(damage, null, false, null);
            SoundManagerIngame.instance.TickHitGrenadeSFX();
        }
        Burst();
    }

    /// <summary>
    /// Bursts without measuring the distance, so the player takes no damage from this path.
    /// </summary>
    private IEnumerator<Wait> WaitAndDestroyTutorial()
    {
        yield return Wait.Seconds(TutorialFuseSeconds);
        SoundManagerIngame.instance.StopBeepSFX();
        Burst();
    }
}
