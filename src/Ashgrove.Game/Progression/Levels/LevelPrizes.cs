/*
 * Fills the prize panel for one user level, for both the level-up dialog and the next-level panel.
 * The caller supplies the rewards, while Show itself finds the guns by matching the level against
 * the weapon table.
 */
namespace Ashgrove.Game.Progression;

/// <summary>What a user level brings: its badge, its rewards and the guns that it unlocks.</summary>
public sealed class LevelPrizes : Component
{
    public required UiImage imgRank;
    public required IReadOnlyList<RewardCell> listPrefabReward;
    public required IReadOnlyList<DetailGunUnlocked> listPrefabGunUnlock;
    public required SceneObject goTextUnlockGun;

    public static string RankPicture(int level) => $"Rank_{level}";

    public void Show(int level, IReadOnlyList<RewardData> rewards)
    {
        // Several guns may share a level, or none; the list is built once because both the
        // heading's visibility and the entries depend on it.
        var guns = ConfigManager.Required.configWeapon.GetAllRecords().Where(gun => gun.userLevelUnlock == level).ToList();
        imgRank.Sprite = SystemUiControl.instance.GetSpriteByName(RankPicture(level));
        goTextUnlockGun.SetActive(guns.Count > 0);
        listPrefabGunUnlock.Fill(guns, (entry, gun) => entry.Onsetup(gun));
        listPrefabReward.Show(rewards);
    }
}

/// <summary>A gun that a level unlocks.</summary>
public sealed class DetailGunUnlocked : Component
{
    public required UiImage imgWeapon;
    public required UiLabel txtGun;

    public void Onsetup(ConfigWeaponRecord data) => (txtGun.Text, imgWeapon.Sprite) = (data.weaponName, Arsenal.PictureOf(data));
}
