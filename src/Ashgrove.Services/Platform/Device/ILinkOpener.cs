namespace Ashgrove.Services.Platform;

/// <summary>Hands a web link to the player's browser.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
