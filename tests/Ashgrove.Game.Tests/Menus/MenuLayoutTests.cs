/*
 * Tours the menus at several screen shapes in two languages, and after each step audits what is
 * shown for text problems and placeholder pictures.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

public sealed class MenuLayoutTests : MenuTest
{
    [Theory]
    [InlineData(1024, 768, Localisation.Vietnamese)]
    [InlineData(1280, 720, Localisation.English)]
    [InlineData(2560, 1080, Localisation.Vietnamese)]
    public void NoTextIsClippedAndNoPictureIsMissing(int width, int height, string language)
    {
        Game.World.Screen.Resize(width, height);
        Localisation.Current.Language = language;
        Have(ItemType.cash, 1234567);
        Profile.UnlockWeapon(Forester);
        Game.HaveWon(2, 3, 5);
        // The order matters: each name has to be found on the page that the step before it left
        // open.
        string[] tour =
        [
            .. Tables.configArmor.GetAllRecords().Select(armour => armour.prefab_name),
            "Campaign", "Next", "Next", "Next", "Campaign", "Campaign", "CANCEL",
            "Weapons", "Equip", "Close", "Detail", "Upgrade", "SkipByGold", "CONTINUE", "Back",
            "SNIPER", "SMG", "SHOTGUN", "MACHINE GUN", "SPECIAL", "SUPPLIES",
        ];
        foreach (string step in tour)
        {
            Game.Choose(step);
            AssertWellShown();
        }

        Game.Forward();
        Game.Forward();
        // The panel is filled directly, which also reaches missions whose nodes are still closed.
        // The first record is left out.
        foreach (var mission in Tables.configMission.GetAllRecords().Skip(1))
        {
            MissionPanel.SetupMissionWithID(mission.id);
            Game.Run(0.6f);
            AssertWellShown();
        }
    }

    private static void AssertWellShown()
    {
        // An image showing the default sprite counts as missing, and its path is reported.
        var missing = ViewManager.Required.rootObject.FindAllBelow<UiImage>()
            .Concat(DialogManager.Required.rootObject.FindAllBelow<UiImage>())
            .Where(image => image.ShownSprite?.Name == SystemUiControl.DefaultSpriteName).Select(image => image.Owner.Path);
        // Comparing joined text with an empty string makes a failure list the problems together.
        Assert.Equal("", string.Join('\n', UiAudit.TextProblems().Concat(missing)));
    }
}
