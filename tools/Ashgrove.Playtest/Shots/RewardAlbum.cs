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
        foreach (var (index, icon) in new[] { "Item_Cash", "Item_Gold", "Item_Grenade" }.Index())
        {
            rewards.SpawnPrefabRewardThemeEvent(world.Assets.Get<Sprite>(icon), 1500 >> 4 * index, low with { X = low.X * (index + 1) });
            shoot.Game.Run(0.1f);
        }

        rewards.SpawnPrefabRewardForWeapon(new() { spriteReward = world.Assets.Get<Sprite>("Item_Gold"), amountReward = 40 }, low with { X = low.X * 4 });
        shoot.Game.Run(0.05f);
        shoot.Save();
    }
}
