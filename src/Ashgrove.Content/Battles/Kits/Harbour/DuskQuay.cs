/*
 * Supplies the dusk quay's setting through Place's overrides, with the Harbour kit providing most
 * of the props. QuayEdge ties the view together: Waterfront lays the sea, kerb and bollards from
 * it, and Relief sinks the ground behind it. Surround puts down the waterfront and slab seams
 * first, then litter, then container stacks to both sides where there is room, and last the city
 * skyline.
 */
using static Ashgrove.Content.Battles.GroundPlan;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>A wet quay at violet dusk, with open water and a city beyond it.</summary>
public sealed class DuskQuay : Place
{
    private const float QuayEdge = 58, SlabSize = 6;
    private static readonly Color Asphalt = Color.Hex(0x4C4A5C), Line = Color.Hex(0xD6B850);

    public static Color Damp => Color.Hex(0x4A5068);

    public override Surface GroundSurface => Surface.Stone;

    public override float GroundGloss => 0.35f;

    /// <summary>
    /// Stops 0.01 apart, such as -2.4 and -2.39, switch from asphalt to line colour almost at once,
    /// which gives the painted lines hard edges. Wider spacing would smear them into the asphalt.
    /// </summary>
    public override (float Offset, Color? Color)[] RoadLanes { get; } =
    [
        (-2.7f, Asphalt), (-2.4f, Asphalt), (-2.39f, Line), (-2.21f, Line), (-2.2f, Asphalt), (0, Asphalt),
        (2.2f, Asphalt), (2.21f, Line), (2.39f, Line), (2.4f, Asphalt), (2.7f, Asphalt),
    ];

    public override Atmosphere Light() => new()
    {
        sunElevation = 17,
        sunAzimuth = -122,
        sunColor = Color.Hex(0xFFD4D0),
        sunIntensity = 1.35f,
        ambientIntensity = 1.35f,
        skyAmbient = Color.Hex(0x8C94CC),
        groundAmbient = Color.Hex(0x70607C),
        zenithColor = Color.Hex(0x222464),
        horizonColor = Color.Hex(0xB884B8),
        fogStart = 25,
        fogEnd = 460,
        cloudCover = 0.36f,
        cloudColor = Color.Hex(0xD898BC),
        stars = 0.25f,
    };

    public override Color GroundColor(Vector2 place, float height) =>
        Maths.Lerp(Color.Hex(0x626A7A), Color.Hex(0x8A929C), Patchy(place, 6) * 0.7f + Patchy(place, 1.9f, 1) * 0.3f);

    /// <summary>
    /// The ground drops by 3 between 66 and 70, out under the sea. Waterfront's water sheet already
    /// begins at 58, so it hides the slope.
    /// </summary>
    public override float Relief(Vector2 place) => -3 * Fade(QuayEdge + 8, QuayEdge + 12, place.Y);

    public override void Surround(Landscape land)
    {
        land.Put(Piece.Plain(Waterfront), 0, 0);
        land.Put(Piece.Plain(Joints), 0, 0);
        land.Litter(36, 1, onPatches: true, Harbour.Puddles);
        land.Litter(24, 2, onPatches: false, Props.Tuft(Color.Hex(0x4C5C48), Color.Hex(0x7C8C60)).At(0, 0, 0, scale: 0.6f),
            Props.Pebbles(Asphalt));
        for (int row = 0; row < 6; row++)
        {
            // Declared inside the loop so that each stack's function captures its own seed;
            // capturing row itself would share one variable that ends at 6. The two sides then use
            // seed - 9 and seed + 9, which stay distinct over the six rows.
            int seed = land.Seed * 31 + row;
            foreach (float side in (float[])[-1, 1])
                land.PutIfClear(Piece.Plain(() => Harbour.FarStack(3, 2, 4, seed + (int)side * 9).Mottled()),
                    side * (48 + row % 2 * 4), row * 12 - 14, clearance: 8);
        }
        land.Skyline(11, 250, Harbour.CityBlocks, -100, 100);
        land.Skyline(6, 130, seed => Harbour.CityBlocks(seed), 110, 250);
    }

    /// <summary>
    /// The sheet is 300 deep and centred 150 past the edge, so the water starts exactly at
    /// QuayEdge. The bollards stand at 0.4, the height of the kerb.
    /// </summary>
    private static Solid Waterfront() =>
    [
        Panel(700, 300).Turned(pitch: 90).At(0, 0.12f, QuayEdge + 150).Paint(Harbour.Sea).Glossy(1),
        Block(200, 0.4f, 0.8f).At(0, 0, QuayEdge).Paint(Harbour.Concrete),
        Harbour.Bollard.Look.Scaled(1.4f).Across(12, 90).At(0, 0.4f, QuayEdge),
    ];

    /// <summary>The seams between the slabs of the quay.</summary>
    private static Solid Joints()
    {
        // A slab draws two of its four sides, as an L, and its neighbours supply the others, so no
        // seam is laid twice. Ten by nine slabs of 6 cover 60 by 54, lifted 0.012 to keep them
        // from flickering against the ground.
        var seam = Panel(0.07f, SlabSize).Turned(pitch: 90);
        return (seam.At(0, 0, SlabSize / 2) + seam.Turned(yaw: 90).At(SlabSize / 2, 0, 0))
            .Repeated(10, x: SlabSize).Repeated(9, z: SlabSize).At(-28.5f, 0.012f, -9.6f).Paint(Asphalt);
    }
}
