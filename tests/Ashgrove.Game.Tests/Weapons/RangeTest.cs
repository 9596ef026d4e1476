/*
 * Gives each weapon test a veteran's game of its own, which Dispose ends, and the helpers to aim,
 * fire and catch hits. A test gets its range first, usually from Aiming, since Wall is placed
 * along that range's line of sight and FireOnce waits for its shots. The hits are then read from
 * the Target.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Weapons;

/// <summary>A game on the firing range, with targets that note what hits them.</summary>
public abstract class RangeTest : IDisposable
{
    protected GameDriver Game { get; } = new(new DriverOptions().AsVeteran());

    /// <summary>
    /// Health and armour are added up, so that damage shows whichever of the two takes it.
    /// </summary>
    protected static int PlayerLife =>
        PlayerControl.Required.playerHealth.currentHealth + PlayerControl.Required.playerHealth.currentArmor;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected FiringRange Aiming(string? gunName = null, int powerGap = 0, params ItemFunctionType[] support)
    {
        var range = new FiringRange(Game, gunName, powerGap, support);
        range.LeanOut();
        return range;
    }

    /// <summary>A wall across the line of fire, wide enough to catch any scatter and recoil.</summary>
    protected Target Wall(FiringRange range, float distance, string tag = HitTags.Blood) => Game.World
        .Spawn(new SceneObject("Wall").At(range.Eye.Position + range.Eye.Forward * distance).OnLayer(Layers.Enemy).Tagged(tag)
            .With(new Collider { Shape = Shape.Box(new Vector3(8, 8, 0.05f)) }))
        .Attach(new Target());

    protected void FireOnce(FiringRange range)
    {
        // The button is held until a shot has gone off, then released so that an automatic weapon
        // stops.
        Game.ButtonDown();
        range.AwaitShots(1);
        Game.ButtonUp();
    }

    protected sealed class Target : EnemyOnDamage
    {
        public List<(int Damage, int Weapon)> Hits { get; } = [];

        /// <summary>
        /// Does not call the base method, so a target only notes the hit: it loses no health and
        /// never invokes the callback.
        /// </summary>
        public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon,
            Action<object?>? callback = null) =>
            Hits.Add((damage, idWeapon));
    }
}
