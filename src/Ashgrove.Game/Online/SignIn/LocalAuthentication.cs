namespace Ashgrove.Game.Online;

/// <summary>The sign-in of a local profile, which needs none.</summary>
public sealed class LocalAuthentication : ManualSingletonMono<LocalAuthentication>
{
    public void Init() => DataAPIManager.Required.GotoDataWhenSignedIn();
}
