namespace Ashgrove.Game.Enemies;

public enum ActionStartType
{
    None = 0,
    Patrol = 1,
    Carring = 2,
    Control_Computer = 3,
    SitChair_walk_talk = 4,
    Stand = 5,
    Listen = 6,
}

/// <summary>On a soldier placed in the scene: what he is busy with until the battle begins.</summary>
public sealed class ActionStartManager : Component
{
    public ActionStartType actionStartType;

    /// <summary>Where a carrier takes his load, and vanishes.</summary>
    public SceneObject? transCarringTarget;

    /// <summary>Where a soldier stands to work at a computer.</summary>
    public SceneObject? transComputer;

    public float timeSit = 4f;

    /// <summary>The pause before each listening gesture.</summary>
    public float timeStand = 5f;

    /// <summary>Whether carrying and listening repeat.</summary>
    public bool checkLoop;

    /// <summary>Whether a standing soldier raises the alarm when the battle begins.</summary>
    public bool isHaveAlert;
}
