/*
 * Turns a draft into a numbered .eml file through Format and FreeName, then reports through closed
 * whether the file was written, not whether anything was mailed. The answer waits for the message
 * screen to close, or is posted to the world when there is no screen.
 */
namespace Ashgrove.Services.Desktop;

/// <summary>Writes a draft into the outbox folder, offers it to the desktop's mail program and says where it is. Sends nothing.</summary>
public sealed class DesktopMail(World world, DataFolder folder, Action<string>? openOnDesktop) : IMail
{
    public const string Outbox = "outbox";

    public bool IsAvailable => true;

    public void Compose(MailDraft draft, Action<bool> closed)
    {
        var name = FreeName();
        var isKept = DataFolder.Attempt(() => folder.WriteText(name, Format(draft)));
        // Only a written file is offered, since after a failed write the path leads to nothing.
        if (isKept)
            openOnDesktop?.Invoke(new Uri(folder.PathOf(name)).AbsoluteUri);

        if (world.FindService<IPlatformScreens>() is { } screens)
            screens.ShowMessage(isKept ? "YOUR MESSAGE IS IN THIS FILE" : "THIS FILE COULD NOT BE WRITTEN", folder.PathOf(name), Close);
        else
            world.Post(Close);

        void Close() => closed(isKept);
    }

    private static string Format(MailDraft draft)
    {
        (string Name, string Value)[] headers =
        [
            ("To", string.Join(", ", draft.To)),
            ("Cc", string.Join(", ", draft.Cc)),
            ("Bcc", string.Join(", ", draft.Bcc)),
            ("Subject", draft.Subject),
            ("X-Unsent", "1"),
            ("MIME-Version", "1.0"),
            ("Content-Type", "text/plain; charset=utf-8"),
        ];
        // Empty headers are left out. Line breaks inside a value become spaces, because a new line
        // would start another header: a subject of "A\nB" is written as "Subject: A B".
        var lines = headers.Where(header => header.Value.Length > 0)
            .Select(header => $"{header.Name}: {header.Value.ReplaceLineEndings(" ")}\n");
        // The empty line ends the headers, and mail files use CRLF throughout.
        return $"{string.Concat(lines)}\n{draft.Body}".ReplaceLineEndings("\r\n");
    }

    /// <summary>
    /// Takes the lowest unused number: with 1 and 3 present, the answer is 2.
    /// </summary>
    private string FreeName() =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{Outbox}/feedback-{number}.eml")
            .First(name => !File.Exists(folder.PathOf(name)));
}
