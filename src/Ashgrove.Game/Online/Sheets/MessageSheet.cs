namespace Ashgrove.Game.Online;

/// <summary>A text from the platform, such as where a mail was written to.</summary>
public sealed class MessageSheet : PlatformSheet<bool>
{
    public required UiLabel title;
    public required UiLabel text;

    protected override bool Refusal => false;

    public void Show(string heading, string message, Action closed)
    {
        title.Text = heading;
        text.Text = message;
        Open(_ => closed());
    }
}
