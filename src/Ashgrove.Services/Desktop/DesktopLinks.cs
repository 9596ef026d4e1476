namespace Ashgrove.Services.Desktop;

/// <summary>Opens web links in the player's browser. Nothing else is passed on, since a desktop would also run a program.</summary>
public sealed class DesktopLinks(Action<string>? openOnDesktop) : ILinkOpener
{
    public string? LastOpened { get; private set; }

    public void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
        {
            Log.Warning($"Not a web link: {link}");
            return;
        }

        LastOpened = address.AbsoluteUri;
        openOnDesktop?.Invoke(address.AbsoluteUri);
    }
}
