/*
 * Connects the online features to the game's catalogue and builds the object their managers live
 * on. Register hands over builders and readers, which do their work only when they are called.
 * Managers makes one object with the PlatformSheets layer as its child and the service components
 * on it.
 */
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Tables;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Content.Screens;

/// <summary>What the online services, the store and the adverts need of the content.</summary>
public static class OnlineContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddDialog(DialogIndex.ConfirmPurchaseDialog, RewardOfferDialogs.ConfirmPurchase);
        catalog.AddDialog(DialogIndex.SelectRewardHomeViewDialog, RewardOfferDialogs.VideoRewards);
        catalog.AddDialog(DialogIndex.NotAvailableAdsDialog, NoticeDialogs.NoVideo);
        catalog.AddDialog(DialogIndex.NotifyAccountLoginDialog, NoticeDialogs.OtherDevice);
        catalog.AddDialog(DialogIndex.RatingGameDialog, NoticeDialogs.Rating);
        catalog.AddDialog(DialogIndex.WarningDialog, NoticeDialogs.SwitchToLocal);
        catalog.Add(StoreCatalogue.AssetPath, ReadStoreCatalogue);
        // Unlike the builders above, this sprite is read at once. That runs AdvertArt's static
        // initialisers, which create the poster's sprite as well.
        catalog.AddSprites(AdvertArt.Emblem);
        catalog.Add("SFXNotify.wav", () => MenuSounds.Notify);
    }

    /// <summary>The boot scene's object that hosts every online and platform manager for the whole run.</summary>
    public static SceneObject Managers() => new SceneObject("Platform", PlatformSheets.Build())
        .With(new NetworkConnectivityCheck())
        .With(new HttpManager())
        .With(new GameServiceManager())
        .With(new LocalAuthentication())
        .With(new GameServiceAuthentication())
        .With(new CloudAuthentication())
        .With(new CloudStorageManager())
        .With(new Purchaser())
        .With(new AdsManager())
        .With(new VideoAdsManager())
        .With(new SecondaryAdsManager())
        .With(new NotificationManager())
        .With(new EmailServiceManager());

    private static StoreCatalogue ReadStoreCatalogue()
    {
        // The first line is dropped as the header, whatever it holds. Blank lines are skipped,
        // such as the one left after a final line break, so a table with only a header gives no
        // products.
        var lines = DesignTables.TextOf(typeof(StoreCatalogue)).Split('\n').Skip(1).Where(line => !string.IsNullOrWhiteSpace(line));
        return new StoreCatalogue(lines.Select(line =>
        {
            List<string> cells = [];
            Csv.Split(line, cells);
            // Exactly three cells pass; a row with two or four stops the reading with an error
            // that quotes it.
            return cells is [var id, var title, var price]
                ? (id, title, price)
                : throw new TableException($"StoreCatalogue.csv: expected an id, a title and a price: {line}");
        }));
    }
}
