namespace Ashgrove.Services.Platform;

/// <summary>The platform's mail composer.</summary>
public interface IMail
{
    bool IsAvailable { get; }

    /// <summary>Shows the draft. <paramref name="closed"/> always fires, with whether the message was kept.</summary>
    void Compose(MailDraft draft, Action<bool> closed);
}

/// <summary>A plain-text message for the player to finish and send.</summary>
public sealed record MailDraft(
    string Subject, string Body, IReadOnlyList<string> To, IReadOnlyList<string> Cc, IReadOnlyList<string> Bcc);
