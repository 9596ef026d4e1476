namespace Ashgrove.Game.Progression;

/// <summary>What the lasting managers of the progression wait for before they read the profile.</summary>
internal static class ProfileReady
{
    public static Wait Wait => Wait.Until(() =>
        BootLoaderManager.instance is { isInitDataCompleted: true } && DataAPIManager.Required.GetPlayerInfo().currentUserLevel > 0);
}
