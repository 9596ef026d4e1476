/*
 * Tells QuestUpgradeGun which weapon was upgraded; the level plays no part in its count.
 */
namespace Ashgrove.Game.Progression;

/// <summary>One weapon upgraded.</summary>
public sealed class QuestActionUpgradeGunData : QuestActionData
{
    public int idWeapon;
    public int levelUpgrade;

    public QuestActionUpgradeGunData() => questActionType = QuestActionType.UpgradeGun;
}
