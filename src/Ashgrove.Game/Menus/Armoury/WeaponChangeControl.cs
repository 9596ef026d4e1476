/*
 * Fills the tabs of the weapon view with cards and marks the tabs that have something to collect.
 * Setup refreshes the notices and opens a first tab, and OnClickWeaponType then serves each tab
 * change by loading the records, sizing the card list and filling it. The record lists are kept in
 * fields, so the SetInfo methods can redraw the current cards without reading the tables again.
 * Notices come from CheckNotifyWeapon at once, and from a routine that watches upgrades still
 * running.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The weapon view's tabs and their lists. A weapon tab's index is its type, and index 0 holds the battle items.</summary>
public sealed class WeaponChangeControl : Component
{
    /// <summary>The return marker that stands for the battle items.</summary>
    public const int BackToItems = -1;

    private const int CardsThatScroll = 5;
    private const float WatchSeconds = 1f;

    private static readonly int[] ItemPurchaseGroups = [3, 4];

    /// <summary>By tab index.</summary>
    public required IReadOnlyList<UiButton> tabs;

    public required IReadOnlyDictionary<WeaponType, SceneObject> tabNotices;
    public required SceneObject goScrollWeapon;
    public required SceneObject goScrollItem;
    public required UiRect rectImgSelected;
    public required Template goPrefabWeapon;
    public required Template goPrefabItem;
    public required UiRect rectContainerWeapon;
    public required UiRect rectContainerItem;

    /// <summary>
    /// Written before a trip to the shop or the chests, to choose the tab on return: a weapon's id, or below 0 the items.
    /// </summary>
    public int idWeaponComeBackToUpgrade;

    private readonly List<WeaponViewWeaponElement> listWeaponElement = [];
    private readonly List<WeaponViewItemElement> listItemElement = [];
    private List<ConfigPurchaseRecord> lsConfigPurchase = [];
    private List<ConfigWeaponRecord> SortedList = [];

    private static ConfigManager Tables => ConfigManager.Required;

    public void Setup()
    {
        CheckNotifyWeapon();
        // A positive id opens the tab of that weapon's type, BackToItems opens the items, and 0,
        // meaning no trip was made, opens Assault.
        OnClickWeaponType(idWeaponComeBackToUpgrade switch
        {
            > 0 => (int)Arsenal.RowOf(idWeaponComeBackToUpgrade).weaponType,
            < 0 => WeaponViewParam.ItemTab,
            _ => (int)WeaponType.Assault,
        });
        // Cleared once used, or a later opening would return to the same tab without a trip.
        idWeaponComeBackToUpgrade = 0;
    }

    public void OnClickWeaponType(int indexWeaponType)
    {
        bool showsItems = indexWeaponType == WeaponViewParam.ItemTab;
        goScrollWeapon.SetActive(!showsItems);
        goScrollItem.SetActive(showsItems);
        LoadWeaponWithWeaponType(indexWeaponType);
        // Has to follow the load, because it counts the records just put in SortedList. Four cards
        // are centred; five or more start at the left edge so that they can be scrolled.
        Rewind(rectContainerWeapon, isCentred: SortedList.Count < CardsThatScroll);
        if (showsItems)
            LoadItemElement();
        // An index with no tab has still changed the lists by now; only the highlight stays where
        // it was.
        if (tabs.ElementAtOrDefault(indexWeaponType) is not { } tab)
            return;
        // One highlight serves all the tabs, so it is moved under the chosen one and its offset
        // cleared to sit on it.
        rectImgSelected.Owner.SetParent(tab.Owner, keepWorldPose: false);
        rectImgSelected.Owner.MoveToFirstSibling();
        rectImgSelected.AnchoredPosition = Vector2.Zero;
    }

    public void LoadWeaponWithWeaponType(int weaponType)
    {
        // Weapons tied to an event are left out, and the rest run from weakest to strongest.
        SortedList =
        [
            .. Tables.configWeapon.GetAllRecords()
                .Where(weapon => (int)weapon.weaponType == weaponType && weapon.event_id == 0)
                .OrderBy(weapon => weapon.weaponPower),
        ];
        // The cards are sized before they are filled, so that there is one for each record.
        listWeaponElement.GrownTo(SortedList.Count, goPrefabWeapon, rectContainerWeapon.Owner);
        SetInFoWeaponElementAgain();
    }

    public void LoadItemElement()
    {
        // A purchase group without a shop record is skipped. The offers of the remaining groups
        // follow one another in the order of ItemPurchaseGroups.
        lsConfigPurchase =
        [
            .. ItemPurchaseGroups.Where(group => Tables.configShop.GetRecordByPurchaseId(group) is not null)
                .SelectMany(Tables.configPurchase.GetListPurchaseID),
        ];
        listItemElement.GrownTo(lsConfigPurchase.Count, goPrefabItem, rectContainerItem.Owner);
        SetInfoItemElementAgain();
    }

    public void SetInFoWeaponElementAgain() => listWeaponElement.Fill(SortedList, (card, weapon) => card.Setup(weapon.id));

    public void SetInfoItemElementAgain() => listItemElement.Fill(lsConfigPurchase, (card, offer) => card.Setup(offer.id));

    public void CheckNotifyWeapon()
    {
        // All notices go off first, so a weapon collected since the last check loses its mark;
        // those still waiting are lit again just below.
        OffNotify();
        foreach (var weapon in DataAPIManager.Required.GetWeaponAvailableData().Values.Where(Arsenal.CanCollect))
            SetNotifyWithWeaponType(Arsenal.RowOf(weapon.id).weaponType);
        // Restarting ends the previous watch and takes a new list of running upgrades, so call
        // this method again after an upgrade has been started.
        RestartRoutine(CheckCountDownUpgradeWeapon());
    }

    public void OffNotify() => tabNotices.Values.SetActive(false);

    /// <summary>
    /// A type with no notice of its own is passed over silently.
    /// </summary>
    public void SetNotifyWithWeaponType(WeaponType weaponType) => tabNotices.GetValueOrDefault(weaponType)?.SetActive(true);

    private static void Rewind(UiRect list, bool isCentred)
    {
        // Both horizontal anchors and the pivot share one value, 0.5 for the middle or 0 for the
        // left edge, so the zero position set below means centred or scrolled to the start.
        float x = isCentred ? 0.5f : 0f;
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (new(x, 0f), new(x, 1f), new(x, 0.5f));
        list.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Looks once a second, so a notice may light up to about a second after an upgrade falls due.
    /// With no upgrade running it ends at once.
    /// </summary>
    private IEnumerator<Wait> CheckCountDownUpgradeWeapon()
    {
        var listWeaponCouting = Arsenal.Upgrading();
        while (listWeaponCouting.Count > 0)
        {
            foreach (var weapon in listWeaponCouting.Where(Arsenal.IsUpgradeDue))
                SetNotifyWithWeaponType(Arsenal.RowOf(weapon.id).weaponType);
            yield return Wait.Seconds(WatchSeconds);
        }
    }
}
