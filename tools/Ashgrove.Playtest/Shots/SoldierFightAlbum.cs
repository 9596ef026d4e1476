using Ashgrove.Content.Battles;

namespace Ashgrove.Playtest.Shots;

/// <summary>Strips of soldiers at work in the timber yard, each followed by a camera of its own.</summary>
public sealed class SoldierFightAlbum : IAlbum
{
    private const int Frames = 16;

    private static readonly Battle Yard = BattleList.All.OfType<TimberYard>().Single();

    public IEnumerable<Shot> Shots =>
    [
        Strip<SoldierActionSnapToCover>("cover-low", SoldierKind.Rifleman, "bags", seconds: 8),
        Strip<SoldierActionSnapToCover>("cover-high", SoldierKind.Rifleman, "planks", seconds: 8),
        Strip<SoldierActionVault>("vault", SoldierKind.Shotgunner, "cordwood", seconds: 3.2f),
        Strip<SoldierActionClimbToStand>("climb", SoldierKind.Rifleman, "dock", seconds: 2.4f),
        Strip<SoldierActionJumpFallOff>("jump", SoldierKind.Rifleman, "crates", seconds: 1.6f),
        Strip<SoldierMachineActionClimb>("gunner-climb", SoldierKind.MachineGunner, "dock", seconds: 3.6f),
        new("soldier-falls", Falls),
        new("soldier-fight", Fight),
    ];

    private static ProvingGround Enter(Shoot shoot) => new(shoot.Start(shoot.Options.AsVeteran()), Yard.Id);

    private static Shot Strip<TAction>(string name, SoldierKind kind, string post, float seconds) => new($"soldier-{name}", shoot =>
    {
        var soldier = Enter(shoot).Send(kind, post);
        shoot.Game.RunUntil(() => soldier.currentLocomotionAction is TAction, 60);
        Watch(shoot, soldier, Frames, seconds);
        shoot.SaveSheet(columns: 4);
    });

    private static void Falls(Shoot shoot)
    {
        var ground = Enter(shoot);
        foreach (var byGrenade in (bool[])[false, false, true, true])
        {
            var soldier = ground.Send(SoldierKind.Rifleman, "road");
            shoot.Game.Run(shoot.Game.World.Random.Range(4f, 9f));
            var at = soldier.Owner.Position;
            if (byGrenade)
            {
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
        for (var i = 0; i < 9; i++)
        {
            shoot.Game.Run(1.7f);
            shoot.AddToSheet();
        }
        shoot.SaveSheet();
    }

    private static void Watch(Shoot shoot, SoldierControl soldier, int frames, float seconds)
    {
        var subject = soldier.Owner.Position + new Vector3(0, 0.8f, -0.6f);
        var side = subject.X > 0 ? -1 : 1;
        var camera = new SceneObject("Watcher")
            .At(subject + new Vector3(6 * side, 2, -3)).With(new Camera { fieldOfView = 36, priority = 100 });
        shoot.Game.World.Spawn(camera).LookAt(subject);
        UiIngame.Required.SetHideUiIngame(true);
        for (var i = 0; i < frames; i++)
        {
            shoot.Game.Run(seconds / frames);
            shoot.AddToSheet();
        }
        camera.Destroy();
    }
}
