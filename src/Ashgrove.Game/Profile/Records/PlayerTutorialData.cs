namespace Ashgrove.Game.Profile;

/// <summary>Progress through the two tutorials.</summary>
public sealed class PlayerTutorialData
{
    /// <summary>The menu tutorial's big step; -1 until the part is created.</summary>
    public int indexStep = -1;

    public bool isDoneTutorialIngame;
    public bool isDoneTutorialUI;
}
