/*
 * Builds the trees, bushes, stones and small growth of the timber yard as static pieces, each put
 * together from simple solids. Ash, FarAsh and Boughs are the shared recipes, and the seed passed
 * to the first two feeds the noise and blobs, so that trees of one recipe differ. Static
 * properties are set from top to bottom, so a piece that uses another, as Trees and Daisies do,
 * has to stay below it.
 */
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

// What grows in and around the yard.
public static partial class Timber
{
    public static Piece GoldenAsh { get; } = Ash(Color.Hex(0x9A8F2E), Color.Hex(0xF0C948), 1);
    public static Piece GreenAsh { get; } = Ash(Color.Hex(0x3F6A38), Color.Hex(0x9DB648), 2);
    public static Piece LimeAsh { get; } = Ash(Color.Hex(0x62803A), Color.Hex(0xCBC64E), 3);

    public static Piece Fir { get; } = new Piece(() => Cone(0.28f, 2.4f, 0.18f, 5).Paint(Bark) + Boughs(5, 7))
        .Column(Surface.Wood, 0.3f, 5);

    /// <summary>The trees that are mixed to make a wood.</summary>
    public static Piece[] Trees { get; } = [GoldenAsh, GreenAsh, LimeAsh, Fir, GreenAsh];

    /// <summary>Trees of a few faces, for the hillsides.</summary>
    public static Piece[] FarTrees { get; } =
    [
        FarAsh(Color.Hex(0x8A8632), Color.Hex(0xE0BC48), 4),
        FarAsh(Color.Hex(0x3F6A38), Color.Hex(0x8FAC48), 5),
        Piece.Plain(() => Boughs(3, 5).At(0, -1.4f, 0)),
        Piece.Plain(() => Boughs(3, 5).At(0, -1.4f, 0).Shaded(0.85f)),
    ];

    public static Piece Bush { get; } =
        new(() => Many(3, i => Blob(0.8f - i * 0.17f, i + 9).At(i * 0.55f - 0.4f, 0.35f, Noise.Signed(i) * 0.5f))
        .Gradient(Color.Hex(0x3F6A38), Color.Hex(0x9DB648)));

    public static Piece Rock { get; } = Props.Boulder(Stone, 3)
        .Restyled(look => look.PaintFacing(Vector3.UnitY, Color.Hex(0x869447), 24));

    public static Piece Stump { get; } = new(() =>
    [
        Lathe(7, (0.55f, 0), (0.38f, 0.16f), (0.34f, 0.42f)).Paint(Bark),
        Disc(0.29f, 7).At(0, 0.43f, 0).Paint(Sapwood),
        Rod(new(0, 0.18f, 0.25f), new(0, -0.04f, 0.85f), 0.13f, 0.05f, 4).Around(3).Paint(Bark),
    ]);

    public static Piece Grass { get; } = Props.Tuft(Color.Hex(0x66792F), Color.Hex(0xB4BC52));
    public static Piece DryGrass { get; } = Props.Tuft(Color.Hex(0x86873A), Color.Hex(0xE0CB72), 1);

    /// <summary>
    /// The blobs are moved out by 0.14 before they are turned, so the yaws of 0, 130 and 260
    /// degrees carry them round the tuft instead of spinning them in place.
    /// </summary>
    public static Piece Daisies { get; } = Piece.Join(Grass, Piece.Plain(() => Many(3, i =>
        Blob(0.04f, i).At(0, 0.3f + i * 0.05f, 0.14f).Turned(yaw: i * 130).Paint(Color.Hex(0xFFF4D0)).LitAs(Vector3.UnitY))));

    /// <summary>Offcuts and fallen leaves.</summary>
    public static Piece Litter { get; } = Piece.Plain(() => Many(5, i =>
        Face(new(-0.1f, 0, 0), new(0, 0, 0.05f), new(0.1f, 0.02f, 0), new(0, 0, -0.05f)).Turned(yaw: i * 67)
            .At(Noise.Signed(i, 1) * 0.7f, 0.04f, Noise.Signed(i, 2) * 0.7f).Paint(i % 2 == 0 ? Sapwood : Color.Hex(0xDDB23E))));

    private static Piece Ash(Color shade, Color sunlit, int seed) => new Piece(() =>
    {
        Vector3 fork = new(0.15f, 3.4f, 0);
        // A step of 1.26 radians is about a fifth of a circle, so tips 0 to 4 go once round the
        // trunk, and the seed turns the whole ring.
        Vector3 Tip(int i) => Vector3.Transform(new(0, 5.4f + Noise.Unit(i, seed) * 1.8f, 1.9f),
            Matrix4x4.CreateRotationY(i * 1.26f + seed));
        // The three limbs take tips 0, 2 and 4 of the five on which the crown's blobs are centred,
        // so each limb ends inside leaves.
        Solid wood = [Rod(new(0, -0.4f, 0), fork, 0.36f, 0.22f), Many(3, i => Rod(fork, Tip(i * 2), 0.17f, 0.07f, 4))];
        Solid crown =
        [
            Many(5, i => Blob(1.55f + Noise.Unit(seed, i) * 0.5f, seed * 9 + i).Scaled(1, 0.8f, 1).At(Tip(i))),
            Blob(2.1f, seed).Scaled(1, 0.85f, 1).At(0, 8, 0),
        ];
        return wood.Paint(AshBark) + crown.Gradient(shade, sunlit).Mottled(0.05f);
    }).Column(Surface.Wood, 0.35f, 5);

    private static Piece FarAsh(Color shade, Color sunlit, int seed) =>
        Piece.Plain(() => (Blob(3, seed).At(0, 3, 0) + Blob(2.2f, seed + 1).At(0.8f, 5.6f, 0)).Gradient(shade, sunlit));

    private static Solid Boughs(int tiers, int sides) => Many(tiers, i =>
    {
        // Without the cast the division would give 0 for every tier. With 5 tiers the cones start
        // 1.52 apart and are 3 high, so each overlaps the next, and the last starts at 7.68 with a
        // radius of 0.9.
        float up = (float)i / tiers;
        return Cone(2.5f * (1 - up * 0.8f), 2 + 5f / tiers, sides: sides).Turned(yaw: i * 25).At(0, 1.6f + up * 7.6f, 0)
            .Gradient(Color.Hex(0x27493C), Color.Hex(0x568450));
    });
}
