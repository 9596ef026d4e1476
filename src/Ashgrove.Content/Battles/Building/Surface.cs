namespace Ashgrove.Content.Battles;

/// <summary>What a piece of scenery is made of, as far as a bullet can tell.</summary>
public enum Surface
{
    Earth,
    Wood,
    Stone,
    Steel,

    /// <summary>Whatever the player hides behind; his own shots and grenades treat it specially.</summary>
    PlayerCover,
}
