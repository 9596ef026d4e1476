using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Mission;

public sealed class FightBotTests
{
    /// <summary>
    /// From the casting yard's vent, the medic behind the stack stands at the very edge of the turn: he shows while the view
    /// looks elsewhere and is lost as it comes round to him. The bot must settle on a soldier it can reach and shoot him.
    /// </summary>
    [Fact]
    public void ASoldierAtTheEdgeOfTheTurnDoesNotKeepTheBotFromFiring()
    {
        const int CastingYard = 12, Vent = 2;
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var ground = new ProvingGround(game, CastingYard);
        var player = PlayerControl.Required;
        bool IsBehind(int cover) =>
            player.currentCoverPlayer.id == cover && player.ActionType is PlayerActionType.COVER_HIDE or PlayerActionType.IN_COVER;
        game.RunUntil(() => IsBehind(Vent + 1));
        player.ChangeCoverPlayer(isRightSide: false);
        game.RunUntil(() => IsBehind(Vent));

        var medic = ground.Send(SoldierKind.Medic, "stack");
        var riflemen = new[] { ground.Send(SoldierKind.Rifleman, "pier"), ground.Send(SoldierKind.Rifleman, "vent") };
        game.RunUntil(() => medic.isInCover && riflemen.All(rifleman => rifleman.isInCover));
        var bot = new FightBot(game, seed: 1);
        game.Stepped += bot.Think;

        Assert.True(game.TryRunUntil(() => riflemen.Any(rifleman => !rifleman.isAlive), 20), "Both riflemen are still alive.");
        Assert.Equal(Vent, player.currentCoverPlayer.id);
    }
}
