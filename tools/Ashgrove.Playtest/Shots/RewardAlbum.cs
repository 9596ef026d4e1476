using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Shots;

/// <summary>Claimed rewards in the air.</summary>
public sealed class RewardAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [new("reward-flights", Flights)];

    private static void Flights(Shoot shoot)
    {
        var world = shoot.Game.World;
        var rewards = world.Spawn(RewardTemplates.FlyingLayer()).Get<RewardController>();
        var low = new Vector3(world.Screen.Width / 5f, world.Screen.Height / 6f, 0);
        foreach (var (column, icon, amount) in new[] { (1, "Item_Cash", 1500), (2, "Item_Gold", 25), (3, "Item_Grenade", 2) })
        {
            rewards.SpawnPrefabRewardThemeEvent(world.Assets.Get<Sprite>(icon), amount, low with { X = low.X * column });
            shoot.Game.Run(0.1f);
        }

        var shortfall = new RewardData { spriteReward = world.Assets.Get<Sprite>("Item_Gold"), amountReward = 40 };
        rewards.SpawnPrefabRewardForWeapon(shortfall, low with { X = low.X * 4 });
        shoot.Game.Run(0.05f);
        shoot.Save();
    }
}
