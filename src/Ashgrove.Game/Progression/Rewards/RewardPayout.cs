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
        List<RewardData> bundle = [.. rewards];
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.CollectRewardObjectData(bundle, isStored =>
        {
            if (SystemUiControl.instance.EndWait(isStored))
                stored?.Invoke();
            else
                RewardController.instance.StartRoutine(Resend(bundle, stored));
        });
    }

    private static IEnumerator<Wait> Resend(List<RewardData> bundle, Action? stored)
    {
        bool isStored = false;
        while (!isStored)
        {
            yield return Wait.RealSeconds(ResendSeconds);
            if (OfflineRule.Applies)
                continue;
            var answers = new List<bool>();
            int writes = Rewrite(bundle, answers.Add);
            yield return Wait.Until(() => answers.Count == writes);
            isStored = answers.TrueForAll(answer => answer);
        }
        stored?.Invoke();
    }

    // The goods are in memory already, so the records that they went to are written as they stand: the inventory, which
    // an empty bundle writes, and each weapon or armour, which lies outside it.
    private static int Rewrite(List<RewardData> bundle, Action<bool> answered)
    {
        var profile = DataAPIManager.Required;
        profile.CollectRewardObjectData([], answered);
        int writes = 1;
        foreach (var reward in bundle)
        {
            var key = DataKeyUtilites.ToKey(reward.objectID);
            if (reward.objectType is ObjectType.gun or ObjectType.gun_part && profile.GetWeaponAvailableData().GetValueOrDefault(key) is { } weapon)
                profile.UpdateWeaponAvailableData(key, weapon, answered);
            else if (reward.objectType is ObjectType.armor_part && profile.GetDicArmorData().GetValueOrDefault(key) is { } armour)
                profile.UpdateArmorData(key, armour, answered);
            else
                continue;
            writes++;
        }

        return writes;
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
