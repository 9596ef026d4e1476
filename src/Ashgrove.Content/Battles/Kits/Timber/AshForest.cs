/*
 * Supplies the forest clearing's setting through Place's overrides, using the Timber kit for its
 * plants and litter. GroundColor and Relief both work from the distance beyond the field, so the
 * grass darkens as the hills begin to rise. Surround then layers bushes, full trees and simpler
 * distant trees outwards, and closes the view with mountains.
 */
using static Ashgrove.Content.Battles.GroundPlan;

namespace Ashgrove.Content.Battles;

/// <summary>A clearing among wooded hills on a golden evening.</summary>
public sealed class AshForest : Place
{
    public static Color Earth => Color.Hex(0x9C7C52);
    public static Color Shavings => Color.Hex(0xCFAE72);

    public override Surface GroundSurface => Surface.Earth;

    public override (float Offset, Color? Color)[] RoadLanes { get; } =
    [
        (-3.1f, null), (-2.3f, Earth), (-1.45f, Color.Hex(0xB08F60)), (-1.05f, Color.Hex(0x7C5F40)), (-0.6f, Color.Hex(0xB08F60)),
        (0.6f, Color.Hex(0xA98F58)), (1.05f, Color.Hex(0x7C5F40)), (1.45f, Color.Hex(0xB08F60)), (2.3f, Earth), (3.1f, null),
    ];

    public override Atmosphere Light() => new() { sunElevation = 24, sunAzimuth = -112, fogStart = 25, fogEnd = 420 };

    public override Color GroundColor(Vector2 place, float height)
    {
        var meadow = Maths.Lerp(Color.Hex(0x637F36), Color.Hex(0x9CA246), Patchy(place, 7) * 0.75f + Patchy(place, 2.2f, 1) * 0.35f);
        // Blends the finished meadow colour towards forest green over the first 25 beyond the
        // field, so the two grass tones survive on the clearing itself.
        return Maths.Lerp(meadow, Color.Hex(0x46613A), Fade(0, 25, BeyondField(place)));
    }

    public override float Relief(Vector2 place) =>
        Fade(4, 110, BeyondField(place)) * (8 + 30 * Patchy(place, 70, 2))
            + Fade(4, 25, BeyondField(place)) * 2.5f * Patchy(place, 16, 3);

    public override void Surround(Landscape land)
    {
        land.Litter(170, 4, onPatches: false, Timber.Grass, Timber.Grass, Timber.DryGrass);
        land.Litter(16, 2, onPatches: false, Timber.Daisies);
        land.Litter(90, 1, onPatches: true, Timber.Litter, Timber.Litter, Props.Pebbles(Timber.Stone));
        land.Belt(40, (0, 5), (1, 1.9f), [Timber.Bush]);
        land.Belt(82, (1, 16), (0.95f, 1.45f), Timber.Trees);
        // Far trees begin at 16, where the belt of full trees ends; move one limit and the other
        // should follow to avoid a bare ring.
        land.Belt(380, (16, 100), (1.1f, 1.8f), Timber.FarTrees);
        land.Skyline(15, 215, seed =>
            Horizon.Mountain(72, 52 + Noise.Unit(seed) * 34, Color.Hex(0x2C4880), Color.Hex(0xD8E0F0), seed));
    }
}
