namespace Ashgrove.Game.Config;

/// <summary>One attack of a soldier's plan: "delay,attack,cover".</summary>
public sealed class AttackActionData
{
    public TypePointAttackAction attackAction;
    public float delayTime;
    public bool isCover;
}
