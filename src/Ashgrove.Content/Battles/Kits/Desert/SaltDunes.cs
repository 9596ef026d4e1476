/*
 * Describes a desert battlefield to the engine by overriding the members of Place: the road
 * profile, light, ground colour, ground height and scenery. Relief and GroundColor are pure
 * functions of their arguments, and Surround fills the land with pieces from Desert.
 */
using static Ashgrove.Content.Battles.GroundPlan;

namespace Ashgrove.Content.Battles;

/// <summary>Dunes and mesas under a hard noon sun that throws teal shadows.</summary>
public sealed class SaltDunes : Place
{
    private static readonly Color Asphalt = Color.Hex(0x6E6A68), Line = Color.Hex(0xE4DCC4);

    public static Color Hardpan => Color.Hex(0xB4865A);
    public static Color Apron => Color.Hex(0xA49888);
    public static Color Oasis => Color.Hex(0x94A058);

    public override Surface GroundSurface => Surface.Earth;

    public override (float Offset, Color? Color)[] RoadLanes { get; } =
    [
        (-3.3f, null), (-2.5f, Asphalt), (-2.2f, Asphalt), (-2.19f, Line), (-2.03f, Line), (-2.02f, Asphalt),
        (2.02f, Asphalt), (2.03f, Line), (2.19f, Line), (2.2f, Asphalt), (2.5f, Asphalt), (3.3f, null),
    ];

    public override Atmosphere Light() => new()
    {
        sunElevation = 54,
        sunAzimuth = 125,
        sunColor = Color.Hex(0xFFE8C8),
        sunIntensity = 1.55f,
        skyAmbient = Color.Hex(0x6CA4B8),
        groundAmbient = Color.Hex(0x94887C),
        zenithColor = Color.Hex(0x2680C0),
        horizonColor = Color.Hex(0xD8E4E4),
        fogStart = 35,
        fogEnd = 800,
        cloudCover = 0.18f,
        cloudColor = Color.White,
    };

    public override Color GroundColor(Vector2 place, float height)
    {
        // Shrinking X before sampling stretches the pattern along X, the way the Ripples pieces
        // run.
        float ripple = Patchy(place * new Vector2(0.35f, 1), 2.2f, 1);
        return Maths.Lerp(Color.Hex(0xC6925C), Color.Hex(0xE6BC84), Patchy(place, 9) * 0.55f + ripple * 0.45f + height * 0.02f);
    }

    public override float Relief(Vector2 place)
    {
        // Folding the noise about its middle makes ridges: 0.5 gives a crest of 1, while 0 and 1
        // give 0.
        float crest = 1 - MathF.Abs(Patchy(place, 42, 2) * 2 - 1);
        // Squaring sharpens the ridges: a crest of 0.5 adds 2.75, a full one 11. The fade scales
        // the whole sum, so the dunes grow with distance beyond the field.
        return Fade(6, 70, BeyondField(place)) * (2 + 11 * crest * crest);
    }

    public override void Surround(Landscape land)
    {
        land.Litter(34, 1, onPatches: false, Desert.Ripples);
        land.Litter(70, 3, onPatches: false, Desert.Scrub);
        land.Litter(12, 1, onPatches: false, Desert.Agave.At(0, 0, 0, scale: 0.5f));
        land.Litter(130, 1, onPatches: true, Props.Pebbles(Desert.Mud));
        land.Belt(30, (0, 14), (0.9f, 1.4f), Desert.Palms, spot => Patchy(spot, 14, land.Seed) > 0.5f);
        land.Belt(50, (0, 40), (1, 2.2f), [Desert.Thornbush]);
        land.Belt(26, (4, 70), (1.2f, 3.6f), [Desert.Rock]);
        land.Belt(5, (45, 90), (0.9f, 1.2f), [Desert.OilRig, Desert.PumpJack], spot => spot.Y > 0);
        // Seeds whose noise reaches 0.85 return null, which leaves gaps between the mesas.
        land.Skyline(14, 205, seed => Noise.Unit(seed, 3) < 0.85f ? Desert.Mesa(seed) : null);
    }
}
