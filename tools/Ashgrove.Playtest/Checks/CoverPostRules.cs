using Ashgrove.Content.Battles;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Sends a rifleman to every enemy cover of every battle and watches him there with the player's own bullet rays: while he
/// waits he must be hidden from a cover of the player's that faces him, and in sight from that same cover once he leans
/// out. Otherwise the cover hides nobody, or its soldier is fought from a place that shows him all along.
/// </summary>
public sealed class CoverPostRules(IReadOnlyList<Battle> battles) : ContentRules
{
    /// <summary>How long he takes to settle behind the cover once he is there, and to lean out of it once he takes aim.</summary>
    private const float HideSeconds = 1.2f, LeanSeconds = 0.8f;

    private const float LongestWatch = 60;
    private const int Looks = 20;

    public CoverPostRules() : this(BattleList.All)
    {
    }

    protected override void Check()
    {
        var home = World.Current;
        foreach (var battle in battles)
        {
            Attempt($"Battle {battle.Id} ({battle.SceneName})", () =>
            {
                try
                {
                    CheckBattle(battle);
                }
                finally
                {
                    home.MakeCurrent();
                }
            });
        }
    }

    private void CheckBattle(Battle battle)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var ground = new ProvingGround(game, battle.Id);
        var layout = SceneConfig.Required.missionConfig;
        foreach (var post in battle.Plan.Posts.Where(post => post.Cover is not null))
        {
            // A route is named after the resting place it ends at; a cover that is vaulted lies on the way to one.
            var route = battle.Plan.Posts.First(end => end.IsRestingPlace && end.Route.Contains(post));
            Watch($"Battle {battle.Id} ({battle.SceneName}), post \"{post.Name}\"", ground, route.Name, layout.listPointPickUpsPath[post.Id - 1]);
        }
    }

    private void Watch(string subject, ProvingGround ground, string route, PointPickup point)
    {
        var game = ground.Game;
        var soldier = ground.Send(SoldierKind.Rifleman, route);
        var chest = point.cover!.GetTransAnchorPosition() + Vector3.Up * BattlefieldRules.ChestHeight;
        var spots = SceneConfig.Required.playerMovementData.listCoverPlayer.Where(spot => BattlefieldRules.Faces(spot, chest)).ToList();
        var hitBoxes = soldier.ragdollRig.Bones.Select(bone => bone.Collider).ToList();
        HashSet<CoverPlayer> seenWaiting = [], seenLeaning = [];
        int waited = 0, leaned = 0;
        float waiting = 0, leaning = 0;
        for (var left = LongestWatch * GameTime.StepsPerSecond; left > 0 && (waited < Looks || leaned < Looks); left--)
        {
            game.Step();
            bool isThere = soldier.currentPointPickup == point;
            bool isWaiting = isThere && soldier.isInCover && !soldier.dataBiding.IsAim && IsHiding(soldier);
            bool isLeaning = isThere && soldier.isInCover && soldier.dataBiding.IsAim;
            waiting = isWaiting ? waiting + GameTime.StepSeconds : 0;
            leaning = isLeaning ? leaning + GameTime.StepSeconds : 0;
            if (waiting >= HideSeconds && waited++ < Looks)
                seenWaiting.UnionWith(spots.Where(spot => Sees(spot, soldier, hitBoxes)));
            if (leaning >= LeanSeconds && leaned++ < Looks)
                seenLeaning.UnionWith(spots.Where(spot => Sees(spot, soldier, hitBoxes)));
        }
        soldier.Owner.DestroyNow();

        if (!Require(waited > 0 && leaned > 0, subject, "no rifleman waits there and then leans out"))
            return;
        Require(spots.Exists(spot => !seenWaiting.Contains(spot) && seenLeaning.Contains(spot)), subject, spots.Count == 0
            ? "no cover of the player's faces it"
            : $"covers {string.Join(", ", spots.Select(spot => spot.id))} face it; it hides its soldier from "
                + $"[{string.Join(", ", spots.Where(spot => !seenWaiting.Contains(spot)).Select(spot => spot.id))}] and shows him "
                + $"leaning out to [{string.Join(", ", seenLeaning.Select(spot => spot.id))}]");
    }

    /// <summary>Settling behind the cover, or waiting there to lean out.</summary>
    private static bool IsHiding(SoldierControl soldier) => soldier.currentAttackAction is SoldierActionAimInCover
        || soldier.currentLocomotionAction is SoldierActionSnapToCover or SoldierActionAimInCover;

    /// <summary>Whether a bullet aimed from the player's cover at one of the soldier's hit-boxes reaches him first.</summary>
    private static bool Sees(CoverPlayer spot, SoldierControl soldier, List<Collider> hitBoxes) => hitBoxes.Exists(box =>
        World.Current.Physics.CastLine(BattlefieldRules.EyeAt(spot), box.Centre, out var hit, WeaponBehaviour.maskBullet)
        && hit.Layer == Layers.Enemy && hit.Object.FindAbove<SoldierControl>() == soldier);
}
