namespace Ashgrove.Game.Mission;

/// <summary>Counts the soldiers that fall in a chain. Any kill keeps the chain open, but only soldiers lengthen it.</summary>
public sealed class MultiKillCounter
{
    // One blast kills several soldiers in a step or two; they share one announcement.
    private const float AnnouncementDelay = 0.2f;

    public float timeBetweenMultipleKill = 5f;

    private float timeUpdateKill;
    private float timerCountMultipleKills;
    private bool updateKill;

    public int countKill { get; private set; }
    public bool IsMultiple => countKill > 1;
    public bool WasLastAHeadshot { get; private set; }

    public void Note(EnemyDieParam death)
    {
        if (death.enemyType == EnemyTypeEnum.Soldier)
            countKill++;
        WasLastAHeadshot = death.isHeadShot;
        updateKill = true;
        timeUpdateKill = AnnouncementDelay;
        timerCountMultipleKills = timeBetweenMultipleKill;
    }

    /// <returns>Whether the chain is to be announced now.</returns>
    public bool Advance(float seconds)
    {
        timeUpdateKill -= seconds;
        if ((timerCountMultipleKills -= seconds) <= 0f)
            countKill = 0;
        bool isDue = updateKill && timeUpdateKill <= 0f && IsMultiple;
        updateKill &= !isDue;
        return isDue;
    }
}
