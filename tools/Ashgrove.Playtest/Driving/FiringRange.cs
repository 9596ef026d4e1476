namespace Ashgrove.Playtest.Driving;

/// <summary>The real player, HUD and weapons in the timber yard, in a mission that sends no enemies.</summary>
public sealed class FiringRange
{
    /// <param name="game">A game started as a veteran.</param>
    /// <param name="gunName">The weapon to have in hand, in place of the starting rifle.</param>
    /// <param name="powerGap">How far that weapon's power lies above the mission's difficulty.</param>
    /// <param name="support">The buffs taken along.</param>
    public FiringRange(GameDriver game, string? gunName = null, int powerGap = 0, params ItemFunctionType[] support)
    {
        Game = game.AtHome();
        var power = Equip(gunName).weaponPower;
        GameController.Required.currentMatchData.listItemSupport =
            [.. support.Select(buff => new ItemBattleData { itemFunctionType = buff })];
        game.EnterQuietBattle(difficulty: power - powerGap);
        game.RunUntil(() => PlayerControl.instance?.ActionType == PlayerActionType.COVER_HIDE);
        game.Run(1.5f);
    }

    public GameDriver Game { get; }

    public PlayerControl Player => PlayerControl.Required;

    public WeaponBehaviour Weapon => Player.weaponControl.weaponCurrent ?? throw new PlaytestFailure("No weapon is in hand.");

    public SceneObject Eye => Player.thirdPersonCamera._camera.Owner;

    /// <summary>Leans out and waits for the view and the weapon's accuracy to settle.</summary>
    public void LeanOut()
    {
        Game.Press(Key.Space);
        Game.RunUntil(() => Player.ActionType == PlayerActionType.COVER_AIM);
        Game.Run(1.5f);
    }

    /// <summary>Runs up to the end of the step in which the last of some more shots is fired.</summary>
    public void AwaitShots(int count)
    {
        var left = Weapon.countBulletCurrent - count;
        Game.RunUntil(() => Weapon.countBulletCurrent <= left, seconds: 15);
    }

    private static ConfigWeaponRecord Equip(string? gunName)
    {
        var profile = DataAPIManager.Required;
        var held = profile.GetAllWeaponEquipped()[0].id;
        var row = ConfigManager.Required.configWeapon.GetAllRecords()
            .First(row => gunName is null ? row.id == held : row.prefabName == gunName);
        if (row.id == profile.GetWeaponDataSlot2()?.id)
        {
            profile.SwitchWeapon();
        }
        else if (row.id != held)
        {
            profile.UnlockWeapon(row.id);
            profile.EquipWeapon(row.id, held);
        }
        return row;
    }
}
