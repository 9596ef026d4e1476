namespace Ashgrove.Content.Screens;

/// <summary>Puts the kit's pictures into the catalog, under the names by which the rules and the tables ask for them.</summary>
public static class KitSprites
{
    /// <summary>Large cells ask for a picture by its name with this ending. A vector picture serves both sizes.</summary>
    public const string LargeSuffix = "_256";

    public static void Register(Catalog catalog)
    {
        catalog.AddSprites(
            Icons.Default, Icons.Star, Icons.EmptyStar, Icons.EnglishFlag, Icons.VietnameseFlag, Icons.Cash.Named("image_Cash"),
            Glyphs.Special, Glyphs.Assault, Glyphs.Shotgun, Glyphs.Sniper, Glyphs.Machine, Glyphs.SubMachine,
            Frames.NewLitCard("Brozone Line", Color.Hex(0xD9894A)), Frames.NewLitCard("Silver Line", Color.Hex(0xCFDCEA)),
            Frames.NewLitCard("Gold Line", Theme.Gold),
            Icons.PartOf(RareType.normal), Icons.PartOf(RareType.common), Icons.PartOf(RareType.epic),
                Icons.PartOf(RareType.legendary));

        Sprite[] goods =
        [
            Icons.Cash, Icons.Gold, Icons.Exp, Icons.Grenade, Icons.Medkit, Icons.DoubleCash, Icons.DoubleCritical,
            Icons.DamageBuff, Icons.FireRateBuff, Icons.BronzeChest, Icons.SilverChest, Icons.GoldChest,
        ];
        foreach (var sprite in goods)
            catalog.AddSprites(sprite, sprite.Named(sprite.Name + LargeSuffix));
    }

    public static void AddSprites(this Catalog catalog, params ReadOnlySpan<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            catalog.Add(sprite.Name, () => sprite);
    }
}
