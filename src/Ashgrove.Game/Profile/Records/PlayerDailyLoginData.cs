namespace Ashgrove.Game.Profile;

/// <summary>The login streak and the daily packs that were bought.</summary>
public sealed class PlayerDailyLoginData
{
    /// <summary>-1 until the part is created.</summary>
    public int numberDayLogin = -1;

    public string? lastDayLogin;
    public bool isDoneDailyLogin;
    public List<ShopPackDailyData> listShopPackDaily = [];
}

/// <summary>One bought pack that pays its amount each day.</summary>
public sealed class ShopPackDailyData
{
    public int idPack;
    public ItemType itemType;
    public int amount;
    public int numberDayLogin;
    public string? lastDayLogin;
    public bool isDoneDailyLogin;
}
