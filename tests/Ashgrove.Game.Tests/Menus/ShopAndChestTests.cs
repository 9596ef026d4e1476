/*
 * Drives the chest, shop and market screens by clicks and checks what the profile holds
 * afterwards. A test first sets the balance or stock it needs, then opens the screen and presses a
 * button, often twice in quick succession to show that one press is honoured and the second does
 * no harm. The runs of game time between presses let animations and rewards finish before the
 * asserts. Several tests also check that the interface no longer blocks input. The colour test
 * works through three helpers that rebuild the surface colours of the opened chest from its
 * meshes.
 */
using Ashgrove.Content.Screens;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

public sealed class ShopAndChestTests : MenuTest
{
    [Theory]
    [InlineData(4999, 4999, false)]
    [InlineData(12_000, 7000, true)]
    public void A_double_click_buys_one_chest_at_most_and_none_without_the_cash(int cash, int leastLeft, bool opens)
    {
        Have(ItemType.cash, cash);
        Game.Choose("Chests");
        DoubleClick(At("ChestView/Cards/Row/SilverChest/Pay"));
        Game.Run(5);

        // With 12,000 the balance must fall, but by no more than 5000, so paying twice would miss
        // the range. With 4999 both bounds are 4999 and nothing may be spent.
        Assert.InRange(Cash, leastLeft, opens ? cash - 1 : cash);
        Assert.Equal(opens ? 1 : 0, AchievementController.instance.listQuestData.Single(quest => quest.questName == "Scavenger I").progress);
        Assert.Equal(opens, Game.FindControl("CONTINUE") is not null);
    }

    [Theory]
    [InlineData(ChestType.BronzeChest, ItemType.bronze_chest)]
    [InlineData(ChestType.SilverChest, ItemType.silver_chest)]
    [InlineData(ChestType.GoldChest, ItemType.gold_chest)]
    public void The_chest_that_opens_wears_the_colours_of_its_picture(ChestType type, ItemType item)
    {
        // Bronze is emptied before the wanted chest is given. In the bronze case both lines touch
        // the same item, and the other order would leave no chest to open.
        Have(ItemType.bronze_chest, 0);
        Have(item, 1);
        Game.Choose("Chests");
        Choose(At($"ChestView/Cards/Row/{type}/Open"));
        Game.Run(2);

        var worn = Game.Find<Chest3DDataBiding>().rootObject.FindAllBelow<MeshRenderer>().SelectMany(SurfaceColours).ToList();
        Color[] own = [ChestModel.PaintOf(type), ChestModel.MetalOf(type)];
        // The check runs both ways: no colour may be foreign to the chest's paint and metal, and
        // both of those must appear somewhere. The second assert also catches an empty list, which
        // the first would pass.
        Assert.All(worn, colour => Assert.Contains(own, kind => IsShadeOf(colour, kind)));
        Assert.All(own, kind => Assert.Contains(worn, colour => IsShadeOf(colour, kind)));
    }

    // The treasure inside glows and is the same in every chest.
    private static IEnumerable<Color> SurfaceColours(MeshRenderer part)
    {
        var material = part.sharedMaterial;
        var colours = new List<Color>();
        foreach (var corner in part.mesh.Vertices)
        {
            // The colour seen is the product of vertex colour, material tint and texel, so a
            // change to one of the three alone can fail the test.
            if (corner.emission == 0)
                colours.Add(corner.color * material.Color * TexelAt(material.MainTexture, corner.uv));
        }
        return colours;
    }

    private static Color TexelAt(Texture? texture, Vector2 uv)
    {
        if (texture is null)
            return Color.White;
        // A coordinate of 1 would land one past the last texel, so both axes are clamped: at width
        // 64, 1.0 gives 64 and becomes 63. Pixels lie row by row at four bytes each, so texel (3,
        // 2) starts at byte (2 * 64 + 3) * 4 = 524.
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1), y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels.Slice((y * texture.Width + x) * 4, 4);
        return Color.Bytes(texel[0], texel[1], texel[2], texel[3]);
    }

    // Planks are shaded a little each, so a colour counts when it is the kind's colour made lighter or darker.
    private static bool IsShadeOf(Color colour, Color kind)
    {
        // The share is the projection of the seen colour onto the wanted one. For a kind of (0.5,
        // 0.4, 0.2), a seen (0.55, 0.44, 0.22) gives 0.495 / 0.45 = 1.1 with no distance left, and
        // passes. A colour of half the brightness gives 0.5 and fails, and a different hue fails
        // on the distance. A black kind divides zero by zero, and nothing matches it.
        var (seen, wanted) = (new Vector3(colour.R, colour.G, colour.B), new Vector3(kind.R, kind.G, kind.B));
        float share = Vector3.Dot(seen, wanted) / Vector3.Dot(wanted, wanted);
        return share is > 0.8f and < 1.2f && Vector3.Distance(seen, wanted * share) < 0.02f;
    }

    [Fact]
    public void An_owned_chest_is_used_up_and_costs_nothing()
    {
        Have(ItemType.gold_chest, 1);
        int gold = Gold;
        Game.Choose("Chests");
        DoubleClick(At("ChestView/Cards/Row/GoldChest/Open"));
        Game.Run(5);

        Assert.Equal(0, Profile.GetItemAmount(ItemType.gold_chest));
        // The single chest is gone after the first click, so a second click that bought another
        // would lower the gold.
        Assert.True(Gold >= gold);
        Assert.NotEmpty(Game.World.Objects.FindAll<ChestViewPrefabRewarded>());
    }

    [Fact]
    public void The_last_video_of_the_day_opens_the_free_chest_and_the_next_press_leaves_input_free()
    {
        Have(ItemType.bronze_chest, 0);
        // One short of the daily limit, so the video started by the next press is the last one
        // allowed.
        Game.World.Preferences.SetInt(AdsManager.CountKey, AdsManager.VideosPerDay - 1);
        Game.Choose("Chests");
        Game.Click(At("ChestView/Cards/Row/BronzeChest/Pay"));
        Game.RunUntil(() => Game.FindControl("CONTINUE") is not null);
        Assert.NotEmpty(Game.World.Objects.FindAll<ChestViewPrefabRewarded>());
        Game.Choose("CONTINUE");
        // The limit is now reached, so this press must end in the refusal dialog, with neither the
        // blocker nor the view's back lock left on.
        Choose(At("ChestView/Cards/Row/BronzeChest/Pay"));

        Assert.True(Game.IsOpen(DialogIndex.NotAvailableAdsDialog));
        Assert.False(SystemUiControl.instance.IsBlocking);
        Assert.True(Game.Find<ChestViewController>().isCanBack);
    }

    [Fact]
    public void A_free_timer_that_has_run_out_grants_one_chest_and_starts_again_once_it_is_opened()
    {
        Have(ItemType.bronze_chest, 0);
        var timer = Profile.GetDateTimeChest().Values.Single();
        // The end of the wait is moved one second into the past before the screen opens, so the
        // grant is due without waiting in game time.
        timer.nextTimeFree = GameTimestampManager.Now.AddSeconds(-1).ToDateText();
        Game.Choose("Chests");
        Game.Run(1);
        Assert.Equal(1, Profile.GetItemAmount(ItemType.bronze_chest));

        Game.Click(At("ChestView/Cards/Row/BronzeChest/Open"));
        Game.Run(5);
        // The timer is read from the profile again, so the check does not rest on the object
        // edited above.
        timer = Profile.GetDateTimeChest().Values.Single();
        Assert.Equal(0, Profile.GetItemAmount(ItemType.bronze_chest));
        Assert.True(timer.isCouting && timer.nextTimeFree.ToDate() > GameTimestampManager.Now);
    }

    [Theory]
    [InlineData(400, 250, 3)]
    [InlineData(100, 100, 0)]
    public void A_market_offer_is_bought_once_and_only_with_enough_gold(int gold, int goldLeft, int parts)
    {
        Have(ItemType.gold, gold);
        Game.Choose("Shop");
        var offer = new MarketData { id = 1, objectType = ObjectType.gun_part, objectID = Kiln, amount = 3, pay_num = 150, checkValue = 12 };
        // The known offer replaces the whole market before its tab is opened, so there is one item
        // to find and one entry for Single to accept.
        Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer });
        Game.Choose("MARKET");
        DoubleClick(Game.Find<ItemMarketDetail>().btnBuy.Owner);

        // 400 gold would pay for the offer twice, so a repeated purchase would show as 100 gold
        // and 6 parts, not 250 and 3. With 100 gold the price of 150 is out of reach and nothing
        // changes.
        Assert.Equal((goldLeft, parts), (Gold, Profile.GetObjectAmount(ObjectType.gun_part, Kiln)));
        Assert.Equal(parts > 0, Profile.GetListMarketData().Values.Single().isBought);
        Assert.False(SystemUiControl.instance.IsBlocking);
    }

    [Theory]
    [InlineData("BUY", 6000)]
    [InlineData("CANCEL", 0)]
    public void Cash_from_the_store_arrives_only_when_the_purchase_is_made(string answer, int gain)
    {
        int cash = Cash;
        Game.Choose("Shop");
        Game.Choose("CASH");
        Game.Choose("$0.99");
        Game.Choose(answer);
        Game.Run(2);

        Assert.Equal(cash + gain, Cash);
        Assert.False(SystemUiControl.instance.IsBlocking);
    }

    /// <summary>
    /// Both cases carry the same price under different tabs, so a sheet that looked its goods up by
    /// price alone would get one of them wrong.
    /// </summary>
    [Theory]
    [InlineData("PACKS", "$4.99", "Firefly Pack")]
    [InlineData("CASH", "$4.99", "Stack of Cash")]
    public void The_stores_sheet_names_the_goods_and_not_the_price_that_they_share(string tab, string price, string goods)
    {
        Game.Choose("Shop");
        Game.Choose(tab);
        Game.Choose(price);

        Assert.True(PlatformScreens.Required.store.IsOpen);
        Assert.Equal((goods, price), (PlatformScreens.Required.store.title.Text, PlatformScreens.Required.store.price.Text));
        Game.Choose("CANCEL");
    }

    [Fact]
    public void A_spare_part_is_sold_once_for_a_double_click()
    {
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, Kiln, 3);
        int cash = Cash;
        Game.Choose("Shop");
        Game.Choose("MARKET");
        Game.Choose("SELL");
        // Three parts are owned, so a second sale would still have stock to draw on and would show
        // as 100 cash and one part left.
        DoubleClick(Game.FindControl("+50")!.Owner);

        Assert.Equal((cash + 50, 2), (Cash, Profile.GetObjectAmount(ObjectType.gun_part, Kiln)));
    }
}
