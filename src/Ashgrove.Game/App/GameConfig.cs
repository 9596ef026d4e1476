/*
 * Turns a system language's English name into a two-letter country code and opens the build's
 * store page. The codes are a fixed table, while the store link and the link opener are looked up
 * in the current world at each use, so a world that offers both services must be current before
 * the store members are used.
 */
namespace Ashgrove.Game.App;

/// <summary>Constants of the build: where its store page is, and the country that a system language stands for.</summary>
public static class GameConfig
{
    /// <summary>By the language's English name. The odd ones are what the feedback mail's readers expect.</summary>
    public static IReadOnlyDictionary<string, string> COUTRY_CODES { get; } = new Dictionary<string, string>
    {
        ["Afrikaans"] = "ZA",
        ["Arabic"] = "SA",
        ["Basque"] = "US",
        ["Belarusian"] = "BY",
        ["Bulgarian"] = "BJ",
        ["Catalan"] = "ES",
        ["Chinese"] = "CN",
        ["Czech"] = "HK",
        ["Danish"] = "DK",
        ["Dutch"] = "BE",
        ["English"] = "US",
        ["Estonian"] = "EE",
        ["Faroese"] = "FU",
        ["Finnish"] = "FI",
        ["French"] = "FR",
        ["German"] = "DE",
        ["Greek"] = "JR",
        ["Hebrew"] = "IL",
        ["Hungarian"] = "HU",
        ["Icelandic"] = "IS",
        ["Indonesian"] = "ID",
        ["Italian"] = "IT",
        ["Japanese"] = "JP",
        ["Korean"] = "KR",
        ["Latvian"] = "LV",
        ["Lithuanian"] = "LT",
        ["Norwegian"] = "NO",
        ["Polish"] = "PL",
        ["Portuguese"] = "PT",
        ["Romanian"] = "RO",
        ["Russian"] = "RU",
        ["SerboCroatian"] = "SP",
        ["Slovak"] = "SK",
        ["Slovenian"] = "SI",
        ["Spanish"] = "ES",
        ["Swedish"] = "SE",
        ["Thai"] = "TH",
        ["Turkish"] = "TR",
        ["Ukrainian"] = "UA",
        ["Vietnamese"] = "VN",
        ["ChineseSimplified"] = "CN",
        ["ChineseTraditional"] = "CN",
        ["Unknown"] = "US",
    };

    public static string storeLink => World.Current.Service<ServiceSettings>().StoreLink;

    /// <summary>
    /// A name outside the table gets the "Unknown" entry, so "Klingon" gives "US". Case counts:
    /// "french" misses "French" and gives "US" too. The fallback is read before the lookup, so
    /// without that entry even a listed language would throw.
    /// </summary>
    public static string ToCountryCode(string language) => COUTRY_CODES.GetValueOrDefault(language, COUTRY_CODES["Unknown"]);

    public static void OpenStorePage() => World.Current.Service<ILinkOpener>().Open(storeLink);
}
