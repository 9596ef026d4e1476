/*
 * Supplies the snowy valley's setting by overriding what Place asks for: road colours, light,
 * ground tint, ground height, scenery and falling snow. The overrides share no state, but they
 * have to agree in scale: Relief raises hills by distance beyond the field, and Surround dresses
 * that ground outwards, from litter through belts of fir and rock to a mountain skyline.
 */
using static Ashgrove.Content.Battles.GroundPlan;

namespace Ashgrove.Content.Battles;

/// <summary>A snowbound valley on a moonlit blue night.</summary>
public sealed class WinterValley : Place
{
    private static readonly Color Packed = Color.Hex(0xAAB6CC), Rut = Color.Hex(0x566078);

    public static Color Slush => Color.Hex(0xA0ACC4);
    public static Color Cinders => Color.Hex(0x5C5C6C);

    public override Surface GroundSurface => Surface.Stone;

    public override (float Offset, Color? Color)[] RoadLanes { get; } =
    [
        (-3.1f, null), (-2.2f, Packed), (-1.5f, Packed), (-1.05f, Rut), (-0.55f, Packed), (0.55f, Packed), (1.05f, Rut),
            (1.5f, Packed), (2.2f, Packed), (3.1f, null),
    ];

    public override Atmosphere Light() => new()
    {
        sunElevation = 33,
        sunAzimuth = 135,
        sunColor = Color.Hex(0xB0CCFF),
        sunIntensity = 1.2f,
        ambientIntensity = 1.2f,
        skyAmbient = Color.Hex(0x6C80B8),
        groundAmbient = Color.Hex(0x606C98),
        zenithColor = Color.Hex(0x0A1234),
        horizonColor = Color.Hex(0x34508C),
        fogStart = 22,
        fogEnd = 460,
        cloudCover = 0.25f,
        cloudColor = Color.Hex(0x4C649C),
        stars = 1,
    };

    public override Color GroundColor(Vector2 place, float height) =>
        Maths.Lerp(Color.Hex(0xBECCE4), Foundry.Snow, Patchy(place, 6) * 0.7f + Patchy(place, 2, 1) * 0.45f);

    /// <summary>
    /// Broad hills fade in from 14 to 130 beyond the field and small drifts from 3 to 18. Lowering
    /// either first number brings slopes closer to the fight.
    /// </summary>
    public override float Relief(Vector2 place) =>
        Fade(14, 130, BeyondField(place)) * (8 + 30 * Patchy(place, 60, 4))
            + Fade(3, 18, BeyondField(place)) * 1.8f * Patchy(place, 12, 3);

    public override void Surround(Landscape land)
    {
        land.Litter(45, 1, onPatches: false, Foundry.Drift);
        land.Litter(45, 3, onPatches: false, Foundry.DeadGrass);
        land.Litter(60, 1, onPatches: true, Props.Pebbles(Joinery.Iron), Props.Pebbles(Foundry.Slate));
        land.Belt(70, (1, 18), (0.9f, 1.5f), [Foundry.Fir]);
        land.Belt(14, (0, 20), (1.2f, 2.6f), [Foundry.Rock]);
        // The spot test keeps far firs to places where Patchy passes 0.35, so they gather in woods
        // with clearings between.
        land.Belt(380, (18, 110), (1.1f, 2), [Foundry.FarFir], spot => Patchy(spot, 30, 6) > 0.35f);
        land.Skyline(15, 220, seed => Horizon.Mountain(72, 55 + Noise.Unit(seed) * 36, Color.Hex(0x54648C), Color.White, seed));
    }

    /// <summary>
    /// At 55 flakes a second living 8 seconds, about 440 are in the air, just under the cap of 460;
    /// raise rate or lifetime and the cap must follow. Speed is 0, so wind does the moving: 10.4
    /// down and 4.8 sideways in a lifetime.
    /// </summary>
    public override SceneObject Weather() => new SceneObject("Snowfall").At(-3, 9, 9).With(new ParticleEmitter
    {
        shape = EmitterShape.Box,
        boxSize = new(40, 8, 28),
        rate = 55,
        loop = true,
        prewarm = true,
        maxParticles = 460,
        lifetime = 8,
        speed = 0,
        wind = new(0.6f, -1.3f, 0),
        size = (0.06f, 0.12f),
        colorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
    });
}
