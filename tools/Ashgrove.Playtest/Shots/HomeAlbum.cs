/*
 * Photographs the home screen's pages, and a row of standing armour pictures on a canvas of its
 * own. Shots only lists named recipes; a recipe runs when its lambda is given a Shoot. The page
 * recipes start a veteran's game, move on with Forward and Click, and save through
 * SaveInBothLanguages, while the armour row draws in shoot.Game without calling Start.
 */
using Ashgrove.Content.Screens;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Playtest.Shots;

/// <summary>The home view's three pages, the soldier in each armour, and the bars.</summary>
public sealed class HomeAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("home-main", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            game.Run(0.5f);
            SaveInBothLanguages(shoot);
            game.Click("Swap");
            // The waits add up, so the frames fall 0.7, 1.7 and 3.7 seconds after the click.
            foreach (float seconds in (float[])[0.7f, 1f, 2f])
            {
                game.Run(seconds);
                shoot.AddToSheet();
            }
            // The first record is passed over, and the others join the three frames above on the
            // "soldier" sheet.
            foreach (var armour in ConfigManager.Required.configArmor.GetAllRecords().Skip(1))
            {
                game.Click(armour.prefab_name);
                game.Run(1);
                shoot.AddToSheet();
            }
            shoot.SaveSheet("soldier");
        }),
        new("home-armours", shoot =>
        {
            var world = shoot.Game.World;
            var pictures = Content.Models.PlayerArmour.All
                .Select(armour => Widgets.Picture(world.Assets.Get<Sprite>(armour.Name + "_Stand"), 280, 392));
            world.Spawn(Widgets.Canvas("Armours", 0, Widgets.Panel(Widgets.Row([.. pictures]))));
            shoot.Game.Step();
            shoot.Save();
        }),
        new("home-campaign", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            game.HaveWon(2, 3, 5);
            game.Forward();
            SaveInBothLanguages(shoot);
            game.Click("Next");
            game.Run(1);
            SaveInBothLanguages(shoot, "closed");
        }),
        new("home-mission", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            game.HaveWon(2, 3, 5, 6);
            game.Forward();
            game.Forward();
            game.Click("USE");
            SaveInBothLanguages(shoot);
            game.Forward();
            SaveInBothLanguages(shoot, "warning");
        }),
    ];

    public static void SaveInBothLanguages(Shoot shoot, string suffix = "")
    {
        // The step lets the game run a frame in Vietnamese before the second picture. The suffix
        // "closed" gives "closed" and "closed-vi". English is put back last, so callers can go on
        // clicking by English labels.
        shoot.Save(suffix);
        Localisation.Current.Language = Localisation.Vietnamese;
        shoot.Game.Step();
        shoot.Save(suffix.Length > 0 ? $"{suffix}-vi" : "vi");
        Localisation.Current.Language = Localisation.English;
    }
}
