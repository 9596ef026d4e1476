namespace Ashgrove.Game.Progression;

/// <summary>Pays the days that are due of the currency packs bought by the week.</summary>
public sealed class RewardItemDailyDialog : BaseDialog
{
    public required IReadOnlyList<(PrefabReward Cell, UiLabel Day)> slots;

    public override void Setup(DialogParam? param)
    {
        var payout = param as RewardItemDailyDialogParam;
        var credits = payout?.credits ?? [];
        var rewards = credits.Select(DailyPackPayout.RewardOf).ToList();
        foreach (var (place, (cell, day)) in slots.Index())
        {
            cell.Owner.SetActive(place < credits.Count);
            if (place >= credits.Count)
                continue;
            day.Text = $"DAY {credits[place].Pack.numberDayLogin}";
            cell.Setup(rewards[place].spriteReward, rewards[place].amountReward);
        }
        // Granted with the credit of their days; here they only fly.
        RewardPayout.Fly(payout?.held is { Count: > 0 } held ? held : RewardArrivals.Unheld(rewards), Vector3.Zero);
    }

    public void OnClickContinue() => Close();

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickContinue();
    }
}
