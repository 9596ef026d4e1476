namespace Ashgrove.Game.Progression;

/// <summary>The ways in which a list of rewards is shown and paid.</summary>
public static class RewardPayout
{
    private const float SecondsApart = 0.1f;
    private const float ResendSeconds = 3f;

    public static List<RewardData> Concrete(this IEnumerable<RewardConfigData> entries) =>
        [.. entries.Select(RewardController.instance.GetRewardData)];

    public static void Show(this IReadOnlyList<RewardCell> cells, IReadOnlyList<RewardData> rewards) =>
        cells.Fill(rewards, (cell, reward) => cell.Setup(reward));

    /// <summary>Shows rewards that are granted elsewhere. The flight outlives the row or dialog that it starts from.</summary>
    public static void Fly(IEnumerable<RewardData> rewards, Vector3 position, Action? then = null) =>
        RewardController.instance.StartRoutine(OneByOne([.. rewards], position, then));

    /// <summary>Grants rewards as they fly. All are owed from now on, so closing the game during the flight loses none.</summary>
    public static void FlyAndGrant(IReadOnlyList<RewardData> rewards, Vector3 position, Action? then = null)
    {
        foreach (var (place, reward) in rewards.Index())
            RewardController.instance.GrantInFlight(reward, place * SecondsApart);
        Fly(rewards, position, then);
    }

    /// <summary>Grants each reward with a write of its own.</summary>
    public static void GrantEach(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            SystemUiControl.instance.ToggleLoadingImage(true);
            DataAPIManager.Required.CollectReward(reward, Till.Finally());
        }
    }

    /// <summary>Grants a bundle that has been paid for or claimed. A write that fails is sent again, without adding twice.</summary>
    public static void GrantBundle(IEnumerable<RewardData> rewards, Action? stored = null)
    {
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.CollectRewardObjectData([.. rewards], isStored =>
        {
            if (SystemUiControl.instance.EndWait(isStored))
                stored?.Invoke();
            else
                RewardController.instance.StartRoutine(Resend(stored));
        });
    }

    private static IEnumerator<Wait> Resend(Action? stored)
    {
        bool? isStored = false;
        while (isStored == false)
        {
            yield return Wait.RealSeconds(ResendSeconds);
            if (OfflineRule.Applies)
                continue;
            isStored = null;
            // The goods are in the inventory already, and an empty bundle writes the inventory as it stands.
            DataAPIManager.Required.CollectRewardObjectData([], answer => isStored = answer);
            yield return Wait.Until(() => isStored is not null);
        }
        stored?.Invoke();
    }

    private static IEnumerator<Wait> OneByOne(List<RewardData> rewards, Vector3 position, Action? then)
    {
        foreach (var reward in rewards)
        {
            RewardController.instance.SpawnPrefabRewardTheme(reward, position);
            yield return Wait.Seconds(SecondsApart);
        }
        then?.Invoke();
    }
}
