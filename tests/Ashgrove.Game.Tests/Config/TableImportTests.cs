/*
 * Covers the way from CSV text to a usable design table: reading, sorting, lookup, export, error
 * messages and loading at startup. The first tests feed text to CreateBinaryFile and read the
 * result back as records, CSV or JSON. The last one puts the tables in a catalog and lets
 * ConfigManager load them in a small world.
 */
namespace Ashgrove.Game.Tests.Config;

public sealed class TableImportTests
{
    [Fact]
    public void RowsAreSortedAndMissingCellsAreZero()
    {
        var table = new ConfigExplosive();
        // The header and the blank line are skipped, and so is the row with nothing but 7. The row
        // "5," has a second cell, though empty, and is kept with zeros. A sixth cell is dropped.
        table.CreateBinaryFile("header\r\n9,Tank,,5\r\n\r\n3,\"Barrel, red\",1,2,2.5,ignored\r\n7\r\n5,\n");

        Assert.Equal("id,explosive_name,hp,damage,explosive_radius\n3,\"Barrel, red\",1,2,2.5\n5,,0,0,0\n9,Tank,0,5,0", table.GetCsvData());
        // Tries ids before, between and after the rows, and the dropped 7.
        Assert.All([2, 4, 7, 10], id => Assert.Null(table.GetRecordByKey(id)));
        // The lookup hands out a copy: changing its damage to 100 must leave the table's own 5 as
        // it was.
        table.GetRecordByKey(9)!.damage = 100;
        Assert.Equal(5, table.GetRecordByKey(9)!.damage);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void AwkwardCellsSurviveExportAndImportInAnyLocale(string locale)
    {
        // These locales write a decimal comma, so 0.7 would go wrong if the culture were used. The
        // old culture is put back even on failure, or later tests could run under this one.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            var table = new ConfigTutorialStep();
            // The name holds quotes and commas that look like JSON, the text holds escapes to be
            // decoded, and the vector has an unquoted key and no z, which becomes 0.
            table.CreateBinaryFile("header\n" + """"1,3,"a"",""id"":""7",Say "hi"\nnow \\ \u00e9,"{""x"":1.5,y:-2}",a/b,0.7"""");
            // Importing the table's own export means the assertions below see values that survived
            // both directions.
            table.CreateBinaryFile(table.GetCsvData());

            var row = Assert.Single(table.GetAllRecord());
            Assert.Equal((1, TutorialType.TutorialStepMissionSelect, "a\",\"id\":\"7"), (row.id, row.tutorialType, row.name));
            Assert.Equal(("Say \"hi\"\nnow \\ é", new Vector3(1.5f, -2f, 0f), 0.7f), (row.keyDescription, row.anchorPosition, row.timeDelay));
            Assert.Contains("\"timeDelay\":0.7", table.GetJsonData());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(typeof(ConfigExplosive), "1,A,5\n\n2,B,many", "ConfigExplosive.csv, line 4, column 3: hp of id 2")]
    [InlineData(typeof(ConfigExplosive), "1,A,1,1,NaN", "line 2, column 5")]
    [InlineData(typeof(ConfigExplosive), "1,A\n1,B", "line 3, column 1: id 1 is already used on line 2")]
    [InlineData(typeof(ConfigExplosive), "1,\"open", "line 2, column 2")]
    [InlineData(typeof(ConfigExplosive), @"1,C:\art", "line 2, column 2")]
    [InlineData(typeof(ConfigItem), "1,,,,99", "line 2, column 5")]
    [InlineData(typeof(ConfigVideoReward), "1,1,\"5,4,1;2,5\"", "line 2, column 3: reward_list")]
    [InlineData(typeof(ConfigPath), "1,1,a,1,3,0,0,\"1,Shout,0\"", "line 2, column 8")]
    [InlineData(typeof(ConfigDefault), "playerHealth,1.5", "ConfigDefault.csv, line 2, column 2")]
    [InlineData(typeof(ConfigDefault), "playerHelth,1", "line 2, column 1")]
    public void AMalformedTableSaysWhere(Type type, string rows, string where)
    {
        var asset = (DesignAsset)Activator.CreateInstance(type)!;
        Assert.Contains(where, Assert.Throws<TableException>(() => asset.CreateBinaryFile("header\n" + rows)).Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(ConfigWeapon))]
    public void LoadingEndsInTheCompletionOrNamesTheMissingTable(Type? missing)
    {
        // Leaves out the one missing type, or none when it is null.
        var catalog = new Catalog();
        foreach (var type in ConfigManager.AssetTypes.Where(type => type != missing))
            catalog.Add(ConfigManager.PathOf(type), () => (DesignAsset)Activator.CreateInstance(type)!);
        using var world = new World(new() { Assets = catalog });
        var heard = new List<string>();

        world.Spawn(new SceneObject("Tables")).Attach(new ConfigManager()).Init(() => heard.Add("done"), heard.Add);
        for (var step = 0; step < 120; step++)
            world.Step();

        // A list of exactly one entry proves that just one of the two callbacks ran, and ran once,
        // within the 120 steps.
        Assert.Equal([missing is null ? "done" : "The design table ConfigWeapon is missing."], heard);
    }
}
