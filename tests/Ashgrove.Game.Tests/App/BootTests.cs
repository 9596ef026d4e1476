/*
 * Runs the whole game through GameDriver, from the boot screen to the home view, and checks what
 * the player is asked or told and what is stored. The driver's options act at the start: Prepare
 * changes the world, for example its save store, and Adjust the launcher. Restart begins the game
 * again on the same data, which shows what was really saved. OpenSettings, ClickShare and Damage
 * are shared steps, and SlowPhotographer stands in for the maker of pictures.
 */
using System.Text.Json.Nodes;
using Ashgrove.Game.Tests.Online;
using Ashgrove.Playtest.Driving;
using Ashgrove.Services.Platform;
using SkiaSharp;

namespace Ashgrove.Game.Tests.App;

public sealed class BootTests
{
    /// <summary>
    /// Looked up at each use, so after a Restart it gives the manager of that moment and not one
    /// kept from before.
    /// </summary>
    private static DataAPIManager Profile => DataAPIManager.Required;

    [Fact]
    public void OnlyTheFirstStartAsksWhereToKeepTheProfile()
    {
        using var game = new GameDriver();
        game.WaitFor(DialogIndex.SelectModeDialog);
        Assert.Equal("Version: 0.9", BootLoadingUI.Required.txtVersionGame.Text);
        // Nothing may be stored before the player has chosen, or a player who leaves here would
        // not be asked again.
        Assert.False(game.World.SaveStore.Has(DataLocalModel.DocumentKey));

        game.Click("PLAY OFFLINE");
        game.RunUntil(() => MissionManager.instance is MissionManagerTutorial);
        Assert.Equal(2, Profile.GetAllWeaponEquipped().Count);

        // No button is pressed after this restart, so the tutorial can be reached only if the
        // earlier choice was stored. The extra second gives the boot screen time to go.
        game.Restart();
        game.RunUntil(() => MissionManager.instance is MissionManagerTutorial);
        game.Run(1);
        Assert.Null(BootLoadingUI.instance);
    }

    [Fact]
    public void ChoosingOnlineWithoutANetworkLeavesOnlyQuit()
    {
        using var game = new GameDriver(new() { Prepare = world => world.Service<PlatformServices>().Reachability.Switch(false) });
        game.WaitFor(DialogIndex.SelectModeDialog);
        game.Click("PLAY ONLINE");
        game.WaitFor(DialogIndex.ConnectionErrorDialog);

        Assert.Null(game.FindControl("OK"));
        game.Click("QUIT");
        Assert.True(game.World.WantsToQuit);
    }

    [Fact]
    public void ADamagedProfileIsKeptAndThePlayerIsToldBeforeANewGameBegins()
    {
        // JSON that ends right after a property name, so it cannot be parsed.
        const string damaged = "{\"playerInfoData\":";
        using var game = new GameDriver(new DriverOptions { Prepare = world => world.SaveStore.Set(DataLocalModel.DocumentKey, damaged) }.AsVeteran());
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        // The notice must wait for the player: after ten seconds it still has to be open for its
        // text to be read.
        game.Run(10);
        Assert.Contains("kept aside", game.Find<ConnectionErrorDialog>().txtDescriptopn.Text);
        Assert.Equal(damaged, game.World.SaveStore.Get("DATA_DAMAGED_1"));

        game.Click("OK");
        game.RunUntil(() => MissionManager.instance is MissionManagerTutorial);
    }

    [Theory]
    [MemberData(nameof(DamagedProfileTests.UnknownIds), MemberType = typeof(DamagedProfileTests))]
    public void AStoredIdThatNamesNoRowStopsTheStartAtQuitAndTheProfileStaysAsItWas(string path, string json)
    {
        var folder = Directory.CreateTempSubdirectory("ashgrove-").FullName;
        // The driver below lives inside the try block, so it is disposed before the finally block
        // deletes the folder it works in.
        try
        {
            var options = new DriverOptions { DataFolder = folder }.AsVeteran();
            // Plays up to the home view and closes again, just to leave a complete profile in the
            // folder for the next driver to damage.
            using (new GameDriver(options).AtHome())
            {
            }
            string? damaged = null;
            // The text is caught while Prepare runs, so it is the stored profile just after the
            // damage and before the game has read it.
            using var game = new GameDriver(options with { Prepare = world => damaged = Damage(world.SaveStore, path, json) });
            UnreadableStart.AssertStopped(game);

            game.Click("QUIT");
            Assert.True(game.World.WantsToQuit);
            game.Restart();
            // Compares the whole text and not just the value that was put in.
            Assert.Equal(damaged, game.World.SaveStore.Get(DataLocalModel.DocumentKey));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AStoredIdThatTheGamePassesOverLetsItPlayOn()
    {
        var folder = Directory.CreateTempSubdirectory("ashgrove-").FullName;
        try
        {
            var options = new DriverOptions { DataFolder = folder }.AsVeteran();
            using (new GameDriver(options).AtHome())
            {
            }
            (string Path, string Json)[] passedOver =
            [
                ("playerArmorData/dicArmorData/K_999", "{\"id\":999,\"numPartArmor\":500}"),
                ("playerCampaignData/dicCampaignData/K_999", "{\"id\":999,\"starCampaign\":3}"),
                ("playerObjData/playerItemData/dicItemData/K_999", "{\"id\":999,\"amount\":4}"),
                ("playerMarketData/listMarketData/K_1", "{\"id\":1,\"objectType\":1,\"objectID\":999,\"amount\":1,\"isBought\":true}"),
                ("playerQuestObjectData/playerDailyQuestData/currentDailyQuestRewardID", "999"),
            ];
            using var game = new GameDriver(options with
            {
                Prepare = world =>
                {
                    // Damage reads the stored text and writes it back, so the changes add up and
                    // the game meets all of them in one start.
                    foreach (var (path, json) in passedOver)
                        Damage(world.SaveStore, path, json);
                },
            });
            // Reaching the home view and going on from there shows that the entries are passed
            // over in play too, not just while loading.
            game.AtHome();
            game.Forward();
            Assert.True(Profile.IsReady);
            Assert.False(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("save.db", "Your saved game")]
    [InlineData("preferences.db", "Your settings")]
    [InlineData("save.db,preferences.db", "Your saved game,Your settings")]
    public void AStoreThatCannotBeReadIsToldOfAndTheModeIsAskedUntilItIsChosen(string files, string notices)
    {
        // Adjust reads this variable when it runs, so the first start makes proper files and the
        // test can turn the damage on and off between restarts.
        bool isDamaging = false;
        using var game = new GameDriver(new()
        {
            Adjust = launcher =>
            {
                // Replaces the whole file by 4096 letters, which is no SQLite database.
                foreach (var file in isDamaging ? files.Split(',') : [])
                    File.WriteAllText(Path.Combine(launcher.DataFolder, file), new string('x', 4096));
                return launcher;
            },
        });
        game.WaitFor(DialogIndex.SelectModeDialog);
        game.Click("PLAY OFFLINE");
        game.RunUntil(() => Profile.IsReady);

        isDamaging = true;
        game.Restart();
        // With both files damaged there are two notices in turn, the saved game before the
        // settings.
        foreach (var notice in notices.Split(','))
        {
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            Assert.StartsWith(notice, game.Find<ConnectionErrorDialog>().txtDescriptopn.Text);
            game.Click("OK");
            // The next notice uses the same dialog. Without waiting for this one to close, the
            // next round could find it still open and read the old text.
            game.RunUntil(() => !DialogManager.Required.GetCurrentDialog(DialogIndex.ConnectionErrorDialog, out _));
        }
        game.WaitFor(DialogIndex.SelectModeDialog);
        // After the notices, the dialogs must still lie over the boot screen, or the question
        // could not be answered.
        Assert.Equal(UiLayers.DialogsOverBootScreen, DialogManager.Required.canvas.SortOrder);

        // The files are left alone this time, but no mode has been chosen since the damage, so the
        // question has to come again.
        isDamaging = false;
        game.Restart();
        game.WaitFor(DialogIndex.SelectModeDialog);
    }

    /// <summary>
    /// Both locales write a decimal comma. A value saved or read with the system's format would
    /// become "0,7" or be misread.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void SettingsSurviveARestartUnderAnySystemLocale(string locale)
    {
        var usual = CultureInfo.CurrentCulture;
        // The culture outlives the test on this thread, so the finally block must put the usual
        // one back.
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
            var settings = OpenSettings(game);
            // Six ninths of the way along the slider is shown as 7 and stored as 0.7, so the test
            // checks the shown text after the restart and the stored text, which must have a
            // point.
            ClickShare(game, settings.options.sliderSensitivity, 6 / 9f);
            ClickShare(game, settings.sliderGraphic, 0.01f);
            game.Click(settings.options.toggleBGM);
            game.Click("SAVE");

            game.Restart();
            settings = OpenSettings(game.AtHome());
            Assert.Equal(("7", -1f, false), (settings.options.txtSensitivity.Text, settings.sliderGraphic.Value, settings.options.toggleBGM.IsOn));
            Assert.Equal("0.7", game.World.Preferences.GetText(PreferenceKeys.Sensitivity));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void CancelUndoesEverySettingButTheLanguage()
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
        var settings = OpenSettings(game);
        int graphics = GraphicsLevel.Current;
        // Clicks the end away from the current level. Otherwise the click could change nothing and
        // there would be nothing to undo.
        ClickShare(game, settings.sliderGraphic, graphics == GraphicsLevel.Lowest ? 0.99f : 0.01f);
        game.Click(settings.options.toggleSFX);
        // If the button cannot be found the dialog itself is clicked; the language then stays and
        // the check for the Vietnamese title fails.
        game.Click(settings.Owner.FindDescendant("NextLanguage") ?? settings.Owner);
        // Settings act while the dialog is still open, so cancelling has to restore them and not
        // merely skip the saving.
        Assert.True(SoundManager.AreEffectsMuted);
        Assert.Contains(UiAudit.VisibleLabels(), label => label.ShownText == "CÀI ĐẶT");

        game.Press(Key.Escape);
        game.Run(0.5f);

        Assert.Equal((graphics, false, Localisation.Vietnamese), (GraphicsLevel.Current, SoundManager.AreEffectsMuted, Localisation.Current.Language));
    }

    [Fact]
    public void EachDailyPackIsCreditedItsOwnDays()
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
        // Replaces the shop's table by two packs, one lasting 7 days and one 30, so the numbers
        // below do not depend on the game's own data.
        ConfigManager.Required.configPurchase.CreateBinaryFile("header\n1,Week,,1,,7\n2,Month,,2,,30");
        var now = GameTimestampManager.Now;
        ShopPackDailyData Pack(int id, int credited, int daysAgo) =>
            new() { idPack = id, itemType = ItemType.gold, amount = 1, numberDayLogin = credited, lastDayLogin = now.AddDays(-daysAgo).ToDateText() };
        var packs = Profile.GetPlayerDailyLoginData().listShopPackDaily;
        // The days since the last login are added to those already credited. Pack 1 would come to
        // 6 + 3 = 9, more than its 7, and is removed; the last one comes to 1 + 3 = 4 of 30. The
        // first was credited today, and 99 is not in the table.
        packs.AddRange([Pack(2, 5, daysAgo: 0), Pack(99, 1, daysAgo: 1), Pack(1, 6, daysAgo: 3), Pack(2, 1, daysAgo: 3)]);

        BootLoaderManager.Required.CheckDailyLoginShop();

        // Today's and the unknown one stay as they were, and the week's has run out.
        Assert.Equal([(2, 5), (99, 1), (2, 4)], packs.Select(pack => (pack.idPack, pack.numberDayLogin)));
        Assert.False(SystemUiControl.instance.goLoading.IsActive);
    }

    // A picture is photographed in the frame that first shows it. On a loaded machine the campaign page's froze the frame
    // after the press for seconds: the press seemed lost, and the next one stepped past the page when it came.
    [Fact]
    public void TheFirstCampaignPressWaitsForNoPictureAndTurnsOnePage()
    {
        var photographer = new SlowPhotographer();
        using var game = new GameDriver(new DriverOptions { Prepare = world => world.Provide<IPhotographer>(photographer) }.AsVeteran());
        using var painter = new UiPainter();
        using var screen = SKSurface.Create(new SKImageInfo(game.World.Screen.Width, game.World.Screen.Height));
        // As the window does, where a frame takes long: a few steps, then a picture of the screen.
        void Frames(float seconds)
        {
            for (float left = seconds; left > 0; left -= 5 * GameTime.StepSeconds)
            {
                game.Step(5);
                // The painter is given only a canvas and draws the current world, so this one has
                // to be current first.
                game.World.MakeCurrent();
                painter.Paint(screen.Canvas);
            }
        }
        Frames(10);
        Assert.True(ViewManager.Required.IsCurrent(ViewIndex.HomeView));
        var campaign = SystemUiControl.instance.bottomBarControl.txtCampaign.Owner.FindAbove<UiButton>()!;
        // Counted once the home view is up, since pictures made on the way there are allowed; only
        // those after the press are not.
        int takenBefore = photographer.Taken;

        // Set only now, so that it acts on pictures taken from here on. If the press made the game
        // take one, this second press would arrive meanwhile and turn the page once more.
        photographer.WhileTaking = () =>
        {
            // The player sees nothing happen, and presses again.
            game.ButtonDown();
            game.ButtonUp();
        };
        game.MoveMouseTo(campaign.Rect.ScreenCentre);
        game.ButtonDown();
        game.ButtonUp();
        Frames(2);

        Assert.Equal(takenBefore, photographer.Taken);
        Assert.True(HomeView.Current?.isUiCampaignInfo);
        // The pictures must have been made before the press and not merely be missing, which the
        // unchanged count alone would not show.
        Assert.All(CampaignUiController.PicturesOf(Profile.GetIdCurrentCampaign()), picture => Assert.True(picture.IsMade, picture.Name));
    }

    private static SettingDialog OpenSettings(GameDriver game)
    {
        DialogManager.Required.ShowDialog(DialogIndex.SettingDialog);
        game.WaitFor(DialogIndex.SettingDialog);
        return game.Find<SettingDialog>();
    }

    /// <summary>
    /// Presses halfway up the track, at a share of its length from the left: 0.01 on a track 300
    /// long is 3 from its left end. A slider without a track is measured by its own rectangle.
    /// </summary>
    private static void ClickShare(GameDriver game, UiSlider slider, float share)
    {
        var track = slider.Track ?? slider.Rect;
        game.Click(track.LocalToScreen(track.Min + track.Size * new Vector2(share, 0.5f)));
    }

    /// <summary>Puts a value at a path of the stored profile, as a hand or another version of the game would.</summary>
    private static string Damage(IKeyValueStore store, string path, string json)
    {
        // Needs a stored profile, and every name in the path but the last must lead to an existing
        // object, or the walk throws. The last name is added or replaced: "a/b/K_999" goes through
        // a to b and sets K_999 there. The result is the exact text stored, for later comparison.
        var profile = JsonNode.Parse(store.Get(DataLocalModel.DocumentKey)!)!.AsObject();
        var names = path.Split('/');
        var parent = names[..^1].Aggregate(profile, (node, name) => (JsonObject)node[name]!);
        parent[names[^1]] = JsonNode.Parse(json);
        var text = profile.ToJsonString();
        store.Set(DataLocalModel.DocumentKey, text);
        return text;
    }

    /// <summary>Takes no time here, but counts its pictures and lets a test act while one is being taken.</summary>
    private sealed class SlowPhotographer : IPhotographer
    {
        public int Taken { get; private set; }

        public Action? WhileTaking { get; set; }

        public SKImage Take(ScenePicture picture)
        {
            Taken++;
            WhileTaking?.Invoke();
            using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
            // The snapshot stays usable after its surface is disposed.
            return surface.Snapshot();
        }
    }
}
