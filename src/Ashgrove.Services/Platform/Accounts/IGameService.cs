namespace Ashgrove.Services.Platform;

/// <summary>The platform's player account and its achievements. Every completion always fires.</summary>
public interface IGameService
{
    bool IsAvailable { get; }

    /// <summary>Null until the player is signed in.</summary>
    LocalPlayer? Player { get; }

    void StartCloudSave();

    void SignIn(Action<bool> done);

    /// <summary>The completion receives an error text, or null when all went well.</summary>
    void SignOut(Action<string?> done);

    /// <summary>The completion receives an encoded image, or null for a player without one.</summary>
    void LoadPicture(Action<byte[]?> done);

    void ReportAchievement(string id, double percent);

    /// <summary>The completion receives the ids of the completed achievements, or null when nobody is signed in.</summary>
    void LoadAchievements(Action<IReadOnlyList<string>?> done);

    /// <summary>The completion receives an error text, or null when the screen was shown and closed.</summary>
    void ShowAchievements(Action<string?> closed);
}

/// <summary>The player signed in to the game service.</summary>
public sealed record LocalPlayer(string Id, string Name);
