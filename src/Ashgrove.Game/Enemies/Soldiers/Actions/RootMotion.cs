namespace Ashgrove.Game.Enemies;

/// <summary>Where a soldier is put after each step of his animation.</summary>
public enum RootMotion
{
    /// <summary>Where the clip travels, at the height of the floor.</summary>
    OverFloor,

    /// <summary>Where the clip travels, up and down too.</summary>
    Free,

    /// <summary>
    /// Where his agent stands. After one of the other ways that is where the clip took him, so the agent gives only the direction
    /// and he halts when the clip does.
    /// </summary>
    WithAgent,
}
