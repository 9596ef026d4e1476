/*
 * Checks that each trial-gun and one-time-deal pack fits the cards of its dialog. Both dialogs are
 * built once, their widgets are kept, and CheckPack compares every offer's purchase group with
 * them.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>The sale-off and one-time-deal dialogs have room for so many weapons and supplies.</summary>
public sealed class OfferScreenRules : ContentRules
{
    protected override void Check()
    {
        var sale = Widgets(DialogIndex.SaleOffGunDialog);
        var deal = Widgets(DialogIndex.OneTimeDealDialog);
        foreach (var trial in Tables.configTrialGun.GetAllRecords())
            CheckPack(trial, trial.purchase_id, sale);
        foreach (var offer in Tables.configOneTimeDeal.GetAllRecords())
            CheckPack(offer, offer.purchase_id, deal);
    }

    /// <summary>
    /// Inactive objects are searched as well, so the dialog is found even if its template starts
    /// hidden.
    /// </summary>
    private PackOfferWidgets Widgets(DialogIndex dialog) =>
        Assets.Get<Template>($"Dialog/{dialog}").Build().FindBelow<PackOfferDialog>(includeInactive: true)!.widgets;

    private void CheckPack(ConfigRecord offer, int group, PackOfferWidgets cards)
    {
        var pack = Tables.configPurchase.GetListPurchaseID(group);
        // Whatever isn't a gun counts as a supply: a pack of 5 rows with 2 guns needs 2 weapon
        // cards and 3 supply cards.
        int guns = pack.Count(row => row.buy_object_type == ObjectType.gun);
        Require(guns <= cards.lstgoPrefabShowGun.Count, offer, $"its dialog shows only {cards.lstgoPrefabShowGun.Count} weapons");
        Require(pack.Count - guns <= cards.lstgoPrefabShowItem.Count, offer, $"its dialog shows only {cards.lstgoPrefabShowItem.Count} supplies");
    }
}
