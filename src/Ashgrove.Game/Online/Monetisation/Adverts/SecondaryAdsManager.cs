namespace Ashgrove.Game.Online;

/// <summary>The place of a second advert network. There is none, so it does nothing.</summary>
public sealed class SecondaryAdsManager : ManualSingletonMono<SecondaryAdsManager>;
