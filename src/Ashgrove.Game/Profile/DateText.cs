namespace Ashgrove.Game.Profile;

/// <summary>The one text form of the profile's dates: to the second, without a zone, the same in every locale.</summary>
public static class DateText
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string ToDateText(this DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Absent or unreadable text is the earliest date, so that its timer counts as run out.</summary>
    public static DateTime ToDate(this string? text) => TryRead(text, out var time) ? time : DateTime.MinValue;

    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out time);

    /// <summary>23:59:59 of the same date, which is where the day-based rules end a day.</summary>
    public static DateTime EndOfDay(this DateTime time) => time.Date.AddDays(1).AddSeconds(-1);
}
