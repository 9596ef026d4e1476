namespace Ashgrove.Game.Profile;

/// <summary>Who the player is and how far they have risen.</summary>
public sealed class PlayerInfo
{
    public string uuid = "";
    public string playerName = "Korvane Studio";
    public bool isCreateData;
    public int currentUserLevel;

    /// <summary>Experience towards the next level; each level-up takes its need off.</summary>
    public int currentTotalExp;

    public int expToReachNextLevel;
    public bool isLevelMax;

    /// <summary>The device that holds the account online.</summary>
    public string deviceID = "";

    /// <summary>That device's last heartbeat.</summary>
    public string timeLogin = "";
}
