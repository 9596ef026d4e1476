/*
 * Photographs two boss duels from entrance to death, and a row of the campaign's boss portraits.
 * LaserBoss and Mech are scripts in strict order: each wait for a state or a flag relies on the
 * fight having reached the point before it, and Strip, Card, LookAt and Death all move the game's
 * time on. Strip makes sheets of evenly spaced frames, and Card must have closed the boss's card
 * before the attacks are filmed.
 */
using Ashgrove.Content.Screens;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Shots;

/// <summary>The entrance, card, attacks and death of the laser boss and of the mech, as the player sees them.</summary>
public sealed class LaserAndMechAlbum : IAlbum
{
    /// <summary>
    /// Counted from the moment the card opens, so the picture is taken before Enter dismisses it.
    /// </summary>
    private const float CardSeconds = 6.5f;

    public IEnumerable<Shot> Shots => [new("boss-laser", LaserBoss), new("boss-mech", Mech), new("boss-portraits", Portraits)];

    private static void Portraits(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        // The query is lazy: the marks are made once, when they are spread into the row below.
        var marks = ConfigManager.Required.configMission.GetAllRecords().Where(mission => mission.boss_image != "").Select(mission =>
        {
            var mark = CampaignPage.BossMark(256, out var portrait);
            portrait.Sprite = game.World.Assets.Get<Sprite>(mission.boss_image);
            return mark;
        });
        game.World.Spawn(Widgets.Canvas("Portraits", short.MaxValue, Widgets.Row([.. marks])));
        game.Step();
        shoot.Save();
    }

    private static void LaserBoss(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran());
        var boss = game.EnterDuel<BossLazerControl>(Duel.LaserMission, showsCard: true);
        var tuning = ConfigManager.Required.configDefault;
        // With the rate at 1 the script can wait for the barrel to be picked up, and with 0, set
        // further down, for the beam. The choice of attack is thus not left to chance.
        tuning.rateAttackBarrel = 1;
        Strip(shoot, "entrance", frames: 6, seconds: 3);
        Card(shoot, boss.introCard);

        game.RunUntil(() => boss.CurrentState == boss.readyPickUpState);
        Strip(shoot, "throw", frames: 9, seconds: 6.3f);
        game.RunUntil(() => boss.CurrentState == boss.readyPickUpState);
        game.Press(Key.Space);
        LookAt(game, new(0, 5, 24), seconds: 2.5f);
        shoot.Save("barrel");
        // Explodes the barrel by a direct call, so the strip doesn't depend on a shot hitting it.
        boss.bossLazerBarrelControl.Explode();
        Strip(shoot, "barrel-hit", frames: 6, seconds: 1.5f);

        tuning.rateAttackBarrel = 0;
        game.RunUntil(() => boss.CurrentState == boss.readyShootState);
        Strip(shoot, "charge", frames: 6, seconds: 3.6f);
        shoot.Save("beam");
        // The move to another cover comes just after the "beam" picture, and the run gives him 1.9
        // seconds to get clear before the next.
        game.Press(Key.A);
        game.Run(1.9f);
        shoot.Save("beam-dodged");
        Death(shoot, boss, seconds: 10.5f);
    }

    private static void Mech(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran());
        var mech = game.EnterDuel<MechControl>(Duel.MechMission, showsCard: true);
        Strip(shoot, "entrance", frames: 6, seconds: 10);
        Card(shoot, mech.introCard);

        game.Press(Key.Space);
        LookAt(game, new(0, 4, 27), seconds: 1);
        // Waits for the first muzzle flash to be lit, since a fixed delay could fall between two
        // shots.
        game.RunUntil(() => mech.mechWeapon.mechWeaponNormal.listTransMuzzleFlash[0].IsActive);
        shoot.Save("cannon");
        game.RunUntil(() => mech.dataBiding.FireRocket, 60);
        game.Run(3);
        shoot.Save("charge");
        game.Run(2);
        Strip(shoot, "volley", frames: 9, seconds: 4.5f);
        game.RunUntil(() => mech.CurrentState == mech.mechMoveState);
        Strip(shoot, "walk", frames: 9, seconds: 3.6f);

        game.RunUntil(() => mech.dataBiding.FireRocket, 90);
        game.Run(1);
        // Gives every listed weapon part damage equal to its full health, one second after the
        // rocket flag is seen again, to film the attack being broken off.
        mech.listBossWeaponOnDamage.ForEach(part => part.ApplyDamage(default, default, part.maxHP, 1));
        Strip(shoot, "cancelled", frames: 6, seconds: 1.2f);
        // The mech has walked since the last aim, so the point is taken from where it stands now,
        // 5 units up.
        LookAt(game, mech.Owner.Position + Vector3.Up * 5, seconds: 1);
        Death(shoot, mech, seconds: 7);
    }

    private static void Card(Shoot shoot, IntroCard card)
    {
        // Returns only when the card's object is inactive, so that it can't cover the frames that
        // follow.
        shoot.Game.RunUntil(() => card.IsOpen);
        shoot.Game.Run(CardSeconds);
        shoot.Save("card");
        shoot.Game.Press(Key.Enter);
        shoot.Game.RunUntil(() => !card.goBossIntro.IsActive);
    }

    private static void Death(Shoot shoot, BossEnemy boss, float seconds)
    {
        // A blow of maxHP is enough however much health the boss has left.
        boss.OnDamage(boss.maxHP, TypeBodyHit.NORMAL, DeathCause.None);
        Strip(shoot, "death", frames: 12, seconds);
    }

    private static void LookAt(GameDriver game, Vector3 point, float seconds)
    {
        // The fixed seed gives the hand the same random numbers on each run. It has to be told the
        // point again at each step, as the view and the hand move on.
        var hand = new AimingHand(game, new RandomSource(1));
        for (int step = 0; step < seconds * GameTime.StepsPerSecond; step++)
        {
            hand.Follow(point);
            game.Step();
        }
    }

    private static void Strip(Shoot shoot, string name, int frames, float seconds)
    {
        for (int i = 0; i < frames; i++)
        {
            // Time runs before the frame is taken, so six frames over 3 seconds fall at 0.5, 1.0
            // and so on up to 3.0, with none at zero.
            shoot.Game.Run(seconds / frames);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(name);
    }
}
