/*
 * Walks through the weapon view by pressing its buttons by name and saves what each press leads
 * to. Enter prepares the profile and opens the view for all three shots. Within a shot the presses
 * build on one another, so their order matters.
 */
using Ashgrove.Playtest.Driving;
using static Ashgrove.Playtest.Shots.HomeAlbum;

namespace Ashgrove.Playtest.Shots;

/// <summary>The weapon view with its shelves, its detail panel and its dialogs.</summary>
public sealed class ArmouryAlbum : IAlbum
{
    private const int Forester = 5, Kiln = 6;

    public IEnumerable<Shot> Shots =>
    [
        new("armoury-shelves", shoot =>
        {
            var game = Enter(shoot);
            SaveInBothLanguages(shoot);
            game.Choose("Equip");
            SaveInBothLanguages(shoot, "equip");
            // Leaves what Equip opened before the next shelf is chosen.
            game.Escape();
            game.Choose("SPECIAL");
            SaveInBothLanguages(shoot, "special");
            game.Choose("SUPPLIES");
            SaveInBothLanguages(shoot, "supplies");
        }),
        new("armoury-detail", shoot =>
        {
            var game = Enter(shoot);
            game.Choose("Detail");
            SaveInBothLanguages(shoot);
            // The pictures follow one upgrade from its start to its end: the skip below can only
            // be pressed while the upgrade is running.
            game.Choose("Upgrade");
            SaveInBothLanguages(shoot, "running");
            game.Choose("SkipByGold");
            SaveInBothLanguages(shoot, "done");
        }),
        new("armoury-stage", shoot =>
        {
            var game = Enter(shoot);
            foreach (var weapon in ConfigManager.Required.configWeapon.GetAllRecords())
            {
                // Each weapon is unlocked before its detail is shown, so every record in the table
                // gets a picture of an owned weapon, four to a row.
                DataAPIManager.Required.UnlockWeapon(weapon.id);
                WeaponView.Current.SetActiveWeaponDetail(true, weapon.id);
                game.Run(1);
                shoot.AddToSheet();
            }
            shoot.SaveSheet(columns: 4);
        }),
    ];

    private static GameDriver Enter(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        // The weapon and the gun parts are put in the profile before the view is opened, so that
        // it already finds them there.
        DataAPIManager.Required.UnlockWeapon(Forester);
        DataAPIManager.Required.ChangeObjectDataAmount(ObjectType.gun_part, Kiln, 12);
        game.Choose("Weapons");
        return game;
    }
}
