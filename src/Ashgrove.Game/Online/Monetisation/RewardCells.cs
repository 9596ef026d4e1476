namespace Ashgrove.Game.Online;

/// <summary>Fills its row or grid with one cell for each reward, keeping spare cells for the next time.</summary>
public sealed class RewardCells : Component
{
    public required Template itemReward;

    private readonly List<ItemRewardWatchADS> cells = [];

    public void Show(IReadOnlyList<RewardData> rewards)
    {
        while (cells.Count < rewards.Count)
            cells.Add(itemReward.Instantiate(Owner).Get<ItemRewardWatchADS>());
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Owner.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                cells[i].Setup(rewards[i]);
        }
    }
}
