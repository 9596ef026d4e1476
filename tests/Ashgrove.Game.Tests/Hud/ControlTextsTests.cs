/*
 * Holds the game's texts and the README to the controls: a text that names a key or button must
 * also name its deed. Each row pairs a pattern for the input with one for the deed, and the test
 * applies both to the texts of that language.
 */
using System.Text.RegularExpressions;
using Ashgrove.Content.Text;

namespace Ashgrove.Game.Tests.Hud;

/// <summary>Every text that names an input, in either language and in the README's table of controls, says what it does.</summary>
public class ControlTextsTests
{
    /// <summary>
    /// The optional group lets a markup tag stand before the key, so "press &lt;b&gt;R&lt;/b&gt; to
    /// reload" matches as well as "press R to reload". Single letters need the verb in front, or
    /// any lone letter would count as a key.
    /// </summary>
    [Theory]
    [InlineData(Localisation.English, @"\bright (mouse )?button", "lean|cover")]
    [InlineData(Localisation.English, @"\bleft (mouse )?button", "fire")]
    [InlineData(Localisation.English, @"\bwheel\b", "weapon")]
    [InlineData(Localisation.English, @"\bspace\b", "lean|cover")]
    [InlineData(Localisation.English, @"\btab\b", "weapon|rifle")]
    [InlineData(Localisation.English, @"\bpress (<[^>]+>)?R\b", "reload")]
    [InlineData(Localisation.English, @"\bpress (<[^>]+>)?G\b", "grenade")]
    [InlineData(Localisation.English, @"\bpress (<[^>]+>)?H\b", "medkit")]
    [InlineData(Localisation.English, @"\bpress (<[^>]+>)?[AD]\b", "cover")]
    [InlineData(Localisation.Vietnamese, "chuột phải", "nhô|nấp")]
    [InlineData(Localisation.Vietnamese, "(chuột|nút) trái", "bắn")]
    [InlineData(Localisation.Vietnamese, @"\bspace\b", "nhô|nấp")]
    [InlineData(Localisation.Vietnamese, @"\btab\b", "vũ khí|súng")]
    [InlineData(Localisation.Vietnamese, @"\bnhấn (<[^>]+>)?R\b", "nạp đạn")]
    [InlineData(Localisation.Vietnamese, @"\bnhấn (<[^>]+>)?G\b", "lựu đạn")]
    [InlineData(Localisation.Vietnamese, @"\bnhấn (<[^>]+>)?H\b", "cứu thương")]
    [InlineData(Localisation.Vietnamese, @"\bnhấn (<[^>]+>)?[AD]\b", "nấp")]
    public void EveryTextThatNamesAnInputSaysWhatItDoes(string language, string input, string deed)
    {
        // The README's rows are checked with the English patterns only.
        var texts = language == Localisation.English
            ? Texts.Rows().Select(row => row.English).Concat(ReadmeControls())
            : Texts.Rows().Select(row => row.Vietnamese);
        var naming = texts.Where(text => Regex.IsMatch(text, input, RegexOptions.IgnoreCase)).ToList();

        // A check over an empty list passes, so a pattern that no longer finds any text must fail
        // here.
        Assert.NotEmpty(naming);
        Assert.All(naming, text => Assert.Matches(new Regex(deed, RegexOptions.IgnoreCase), text));
    }

    /// <summary>The rows of the README's table of controls.</summary>
    private static IEnumerable<string> ReadmeControls()
    {
        // The search climbs from the folder the tests run in to the one that holds the solution;
        // past the root the folder is null and the read below throws.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Ashgrove.slnx")))
            folder = folder.Parent;
        var lines = File.ReadAllLines(Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No checkout."), "README.md"));
        // Text between the heading and the table is passed over, and the first line without a
        // leading bar ends the table.
        return lines.SkipWhile(line => line != "## Controls").Skip(1).SkipWhile(line => !line.StartsWith('|')).TakeWhile(line => line.StartsWith('|'));
    }
}
