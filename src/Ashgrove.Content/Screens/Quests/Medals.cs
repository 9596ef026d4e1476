/*
 * Registers a medal picture for each of twenty ranks, made by pairing five metals with four
 * glyphs, and a gold and a dull picture for each achievement.
 */
namespace Ashgrove.Content.Screens;

/// <summary>The badges of the user levels and the medals of the achievements.</summary>
public static class Medals
{
    private const int Ranks = 20, RanksPerMetal = 4;

    public static void Register(Catalog catalog)
    {
        Color[] metals = [Color.Hex(0xC9824A), Color.Hex(0xB8C4D2), Theme.Info, Color.Hex(0xB06CF0), Theme.Gold];
        Sprite[] grades = [Glyphs.Upgrade, Glyphs.Shield, Glyphs.Target, Glyphs.Star];
        // Rank counts from 0 but the picture's name from 1: rank 6 becomes picture 7, with metal 6
        // / 4 = 1 and glyph 6 % 4 = 2, the target. More than 20 ranks would need another metal, or
        // the index runs past the array.
        for (int rank = 0; rank < Ranks; rank++)
            catalog.AddSprites(Icons.NewMedal(LevelPrizes.RankPicture(rank + 1), metals[rank / RanksPerMetal], grades[rank % RanksPerMetal]));

        (string Name, Sprite Glyph)[] deeds =
        [
            ("Kills", Glyphs.Helmet), ("Headshots", Glyphs.Target), ("Grenades", Glyphs.Grenade), ("Doubles", Glyphs.Skull),
            ("Machines", Glyphs.Rocket), ("Wins", Glyphs.Flag), ("Chests", Glyphs.Chest), ("Upgrades", Glyphs.Upgrade),
            ("Levels", Glyphs.Star), ("Campaigns", Glyphs.Trophy),
        ];
        // Wins, for example, gives Medal_Wins in gold and Medal_Wins_Off in the edge colour.
        foreach (var (name, glyph) in deeds)
            catalog.AddSprites(Icons.NewMedal($"Medal_{name}", Theme.Gold, glyph), Icons.NewMedal($"Medal_{name}_Off", Theme.Edge, glyph));
    }
}
