/*
 * Compares the store catalogue with the product ids that Purchaser draws from the tables, then
 * checks the weapons sold in packs and the campaign that brings up the rating request.
 */
using Ashgrove.Services.Desktop;

namespace Ashgrove.Playtest.Checks;

/// <summary>What the platform's store and the rating request need of the tables.</summary>
public sealed class StoreRules : ContentRules
{
    protected override void Check()
    {
        var catalogue = Assets.Get<StoreCatalogue>(StoreCatalogue.AssetPath);
        foreach (string product in Purchaser.ProductIds(Tables))
            Require(catalogue.Describe(product).IsAvailable, nameof(StoreCatalogue), $"has no product \"{product}\"");

        var packGroups = Tables.configPacket.GetAllRecords().Select(pack => pack.purchase_id).ToHashSet();
        foreach (var row in Tables.configPurchase.GetAllRecords().Where(row => packGroups.Contains(row.purchase_id)))
        {
            // An unknown weapon id is passed over, as RewardRules reports it. Either a gold price
            // or a packet_id satisfies the rule.
            if (row.buy_object_type == ObjectType.gun && Tables.configWeapon.GetRecordByKey(row.buy_object_id) is { } weapon)
                Require(weapon.costGoldBuy > 0 || weapon.packet_id != 0, weapon, "is also sold in a pack, so it needs a gold price to pay to those who own it");
        }

        // A setting of 0 or less is read as campaign 1.
        Require(Tables.configMapMission.GetRecordByKey(Math.Max(1, Tables.configDefault.idCampaignShowRatingGame)) is not null,
            Tables.configDefault, "idCampaignShowRatingGame lies beyond the last campaign");
    }
}
