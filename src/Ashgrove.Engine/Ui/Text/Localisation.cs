using System.Globalization;

namespace Ashgrove.Engine.Ui;

/// <summary>
/// The current language, which is kept in the preferences. Labels translate what they show by themselves, from the
/// <see cref="Phrasebook"/> that the catalog holds under the language's name.
/// </summary>
public sealed class Localisation
{
    public const string English = "English";
    public const string Vietnamese = "Vietnamese";

    private const string PreferenceKey = "Language";

    private readonly World world;
    private string language;
    private Phrasebook? book;

    internal Localisation(World world)
    {
        this.world = world;
        language = world.Preferences.GetText(PreferenceKey) == Vietnamese ? Vietnamese : English;
    }

    public event Action? Changed;

    public static Localisation Current => World.Current.Ui.Localisation;

    public string Language
    {
        get => language;
        set
        {
            if (value == language)
                return;
            (language, book) = (value, null);
            world.Preferences.SetText(PreferenceKey, value);
            Changed.Raise();
        }
    }

    internal Phrasebook? Book => book ??= world.Assets.Find<Phrasebook>(language);

    /// <summary>For text that no label shows, such as a reminder's.</summary>
    public string Translate(string text) => Book?.Translate(text) ?? text;

    /// <summary>Fills the slots of an English wording, the same under every system locale. A label translates the result.</summary>
    public static string Format(string wording, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, wording, values);
}
