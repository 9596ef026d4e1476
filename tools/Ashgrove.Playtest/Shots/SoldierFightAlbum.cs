/*
 * Films soldiers as contact sheets in a battle entered through ProvingGround. Most shots send one
 * soldier to a named post, run the game until he is doing what the shot is about, and then hand
 * him to Watch, which sets up a camera and adds evenly spaced screens to the sheet. Sentries are
 * found already standing in the camp instead of being sent, and the general fight is taken without
 * Watch's camera. Each shot ends by saving its sheet.
 */
using Ashgrove.Content.Battles;

namespace Ashgrove.Playtest.Shots;

/// <summary>Strips of soldiers at work in the timber yards, each followed by a camera of its own.</summary>
public sealed class SoldierFightAlbum : IAlbum
{
    private const int Frames = 16;

    /// <summary>Nearer the middle than this, no building hides a soldier from the camera.</summary>
    private const float OpenYard = 11;

    /// <summary>
    /// Single throws unless the list holds exactly one battle of the type, so adding a second one
    /// breaks every shot of this album.
    /// </summary>
    private static readonly Battle Yard = BattleList.All.OfType<TimberYard>().Single();
    private static readonly Battle Camp = BattleList.All.OfType<LogLanding>().Single();

    public IEnumerable<Shot> Shots =>
    [
        Strip<SoldierActionSnapToCover>("cover-low", SoldierKind.Rifleman, "bags", seconds: 8),
        Strip<SoldierActionSnapToCover>("cover-narrow", SoldierKind.Rifleman, "crates", seconds: 8),
        Strip<SoldierActionSnapToCover>("cover-high", SoldierKind.Rifleman, "planks", seconds: 8),
        Strip<SoldierActionVault>("vault", SoldierKind.Shotgunner, "cordwood", seconds: 3.2f),
        Strip<SoldierActionClimbToStand>("climb", SoldierKind.Rifleman, "dock", seconds: 2.4f),
        Strip<SoldierActionJumpFallOff>("jump", SoldierKind.Rifleman, "crates", seconds: 1.6f),
        Strip<SoldierMachineActionClimb>("gunner-climb", SoldierKind.MachineGunner, "dock", seconds: 3.6f),
        Strip<SoldierMachineActionJumpFallOff>("gunner-jump", SoldierKind.MachineGunner, "apron", seconds: 2),
        Gait("sneak", SoldierDataBiding.Crouch, "apron"),
        Gait("run", SoldierDataBiding.Run, "road"),
        Gait("sprint", SoldierDataBiding.Sprinting, "bags"),
        .. Enum.GetValues<ActionStartType>().Except([ActionStartType.None]).Select(Sentry),
        new("soldier-falls", Falls),
        new("soldier-fight", Fight),
    ];

    private static ProvingGround Enter(Shoot shoot) => new(shoot.Start(shoot.Options.AsVeteran()), Yard.Id);

    /// <summary>
    /// The type argument is the action to wait for, so the strip begins when the soldier enters it
    /// and not when he is sent. Over 16 frames, 8 seconds gives a picture every half second.
    /// </summary>
    private static Shot Strip<TAction>(string name, SoldierKind kind, string post, float seconds) => new($"soldier-{name}", shoot =>
    {
        var soldier = Enter(shoot).Send(kind, post);
        shoot.Game.RunUntil(() => soldier.currentLocomotionAction is TAction, 60);
        Watch(shoot, soldier, Frames, seconds);
        shoot.SaveSheet(columns: 4);
    });

    private static Shot Gait(string name, int speed, string post) => new($"soldier-gait-{name}", shoot =>
    {
        var soldier = Enter(shoot).Send(SoldierKind.Rifleman, post);
        // Both conditions must hold in the same step: the wanted speed, and a place less than 11
        // from the middle along X. The strip then covers only 0.55 seconds, about 0.034 a picture,
        // fine enough to show single strides.
        shoot.Game.RunUntil(() => soldier.dataBiding.Speed == speed && MathF.Abs(soldier.Owner.Position.X) < OpenYard, 60);
        Watch(shoot, soldier, Frames, 0.55f);
        shoot.SaveSheet(columns: 4);
    });

    /// <summary>A sentry about his business, until he has dropped it for the fight.</summary>
    private static Shot Sentry(ActionStartType business) => new($"soldier-sentry-{business}".ToLowerInvariant(), shoot =>
    {
        // The object is not needed afterwards, but constructing it enters the battle whose
        // sentries are looked up next.
        _ = new ProvingGround(shoot.Start(shoot.Options.AsVeteran()), Camp.Id);
        // Exactly one soldier in the camp must have this business; none or two makes Single throw.
        // A new ActionStartType value therefore needs a sentry in the camp, since Shots makes a
        // shot for every value but None.
        var sentry = GroupEnemyPresetManager.Required.listEnemyPreset.OfType<SoldierControl>()
            .Single(soldier => soldier.Owner.Get<ActionStartManager>().actionStartType == business);
        // The soldier's own delay plus two seconds, so that the strip runs past the moment he
        // changes over.
        Watch(shoot, sentry, Frames, sentry.timeDelaySwichActionMain + 2);
        shoot.SaveSheet(columns: 4);
    });

    private static void Falls(Shoot shoot)
    {
        var ground = Enter(shoot);
        // Two soldiers fall to a bullet and two to a grenade. Each gets five pictures, so with
        // five columns every soldier fills one row.
        foreach (var byGrenade in (bool[])[false, false, true, true])
        {
            var soldier = ground.Send(SoldierKind.Rifleman, "road");
            // A random walk of 4 to 9 seconds lets each soldier fall at a different point of his
            // way.
            shoot.Game.Run(shoot.Game.World.Random.Range(4f, 9f));
            var at = soldier.Owner.Position;
            if (byGrenade)
            {
                // The blast goes off beside him, about 1.4 away on the ground, and carries his
                // whole maxHP so that one hit is enough.
                InGameManager.Required.OnPlayerGrenadeExplode(at + new Vector3(1, 0, -1), 3.5f, soldier.maxHP, 2000);
            }
            else
            {
                var bone = soldier.ragdollRig.Bones[1];
                bone.Owner.Get<EnemyOnDamage>().ApplyDamage(Vector3.Forward * 1000, bone.Collider.Centre, soldier.maxHP, 1);
            }
            Watch(shoot, soldier, 5, 2.2f);
            shoot.Game.Run(1);
        }
        shoot.SaveSheet(columns: 5);
    }

    private static void Fight(Shoot shoot)
    {
        var ground = Enter(shoot);
        ground.Send(SoldierKind.Rifleman, "stack");
        ground.Send(SoldierKind.Shotgunner, "bags");
        ground.Send(SoldierKind.Sniper, "stand");
        ground.Send(SoldierKind.MachineGunner, "road");
        ground.Send(SoldierKind.Medic, "apron");
        shoot.Game.Run(8);
        shoot.Game.Press(Key.Space);
        // Nine pictures 1.7 seconds apart fill the default three columns, the last about 15
        // seconds after the key press.
        for (var i = 0; i < 9; i++)
        {
            shoot.Game.Run(1.7f);
            shoot.AddToSheet();
        }
        shoot.SaveSheet();
    }

    /// <summary>From the side and the middle of the yard, unless scenery is in the way.</summary>
    private static Vector3 ClearViewOf(Vector3 subject, Vector3 chest)
    {
        // The first view is shifted towards the middle: a subject at X = 4 is seen from X = -2,
        // one at X = -4 from X = 2.
        var side = subject.X > 0 ? -1 : 1;
        Vector3[] views = [subject + new Vector3(6 * side, 2, -3), subject + new Vector3(0, 2, -6.5f), subject + new Vector3(0, 2, 6.5f)];
        // The line is cast to the chest, and a hit on the Enemy layer counts as clear because it
        // may be the soldier himself. If all three views are blocked, the first is used anyway.
        return views.FirstOrDefault(view => !World.Current.Physics.CastLine(view, chest, out var hit) || hit.Layer == Layers.Enemy, views[0]);
    }

    /// <summary>
    /// The place and the aim are set once, from where the soldier stands at the call, so he can
    /// move within the picture. Each screen is taken after its share of the time, so the first is
    /// not at zero seconds.
    /// </summary>
    private static void Watch(Shoot shoot, SoldierControl soldier, int frames, float seconds)
    {
        var subject = soldier.Owner.Position + new Vector3(0, 0.8f, -0.6f);
        var camera = new SceneObject("Watcher").At(ClearViewOf(subject, soldier.Owner.Position + Vector3.Up)).With(new Camera { fieldOfView = 36, priority = 100 });
        shoot.Game.World.Spawn(camera).LookAt(subject);
        UiIngame.Required.SetHideUiIngame(true);
        for (var i = 0; i < frames; i++)
        {
            shoot.Game.Run(seconds / frames);
            shoot.AddToSheet();
        }
        // Falls calls this once per soldier, and a camera left behind would compete with the next
        // at the same priority.
        camera.Destroy();
    }
}
