using System.Reflection;
using System.Text.RegularExpressions;
using Ashgrove.Content.Text;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Every text that a table or a screen puts before the player has a row with both its languages, so that no label stays
/// in English when the game speaks Vietnamese.
/// </summary>
public sealed partial class LanguageRules : ContentRules
{
    private Phrasebook vietnamese = null!;

    public override bool NeedsProfile => true;

    protected override void Check()
    {
        var rows = Texts.Rows().ToList();
        vietnamese = Assets.Get<Phrasebook>(Localisation.Vietnamese);
        // The first of two rows for one text would win without a word.
        foreach (var twins in rows.GroupBy(row => row.Key).Where(twins => twins.Count() > 1))
            Require(false, "Texts", $"\"{twins.Key}\" is given {twins.Count()} times");
        foreach (var (key, english, translation) in rows)
        {
            Require(english.Trim().Length > 0, "Texts", $"\"{key}\" has no English");
            Require(translation.Trim().Length > 0, "Texts", $"\"{key}\" has no Vietnamese");
        }

        foreach (var type in ConfigManager.AssetTypes)
        {
            if (Tables.Load(type) is KVDataBase table)
                CheckTable(table);
        }

        foreach (var path in Assets.Paths<Template>().Where(IsScreen))
            Attempt($"Template \"{path}\"", () => CheckScreen(path));
    }

    private static bool IsScreen(string path) => !path.StartsWith("Weapon", StringComparison.Ordinal);

    private void CheckTable(KVDataBase table)
    {
        var columns = table.Rows.FirstOrDefault()?.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(string) && IsShownColumn(field.Name)).ToList() ?? [];
        foreach (var row in table.Rows)
        {
            // A list column, such as a chest's lines, joins its texts with semicolons.
            foreach (var column in columns)
            {
                foreach (var text in ((string)column.GetValue(row)!).Split(';'))
                    CheckText(NameOf(row), column.Name, text);
            }
        }
    }

    private void CheckScreen(string path)
    {
        var screen = Assets.Get<Template>(path).Build();
        foreach (var label in screen.FindAllBelow<UiLabel>(includeInactive: true).Where(label => label.Translates))
            CheckText($"Template \"{path}\"", label.Owner.Name, label.Text);
        screen.DestroyNow();
    }

    private void CheckText(string subject, string where, string text)
    {
        if (text.Length == 0)
            return;
        Require(vietnamese.Knows(text), subject, $"{where} \"{text}\" has no Vietnamese");
    }

    /// <summary>The columns that hold wording, as against the names of pictures, models, scenes and products.</summary>
    private static bool IsShownColumn(string name) => ShownColumn().IsMatch(name) && !AssetColumn().IsMatch(name);

    [GeneratedRegex("(name|Name|description|Description|decription)$")]
    private static partial Regex ShownColumn();

    [GeneratedRegex("^(image_name|prefab_name|prefabName|scene_name|explosive_name)$")]
    private static partial Regex AssetColumn();
}
