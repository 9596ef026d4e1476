namespace Ashgrove.Content.Battles;

/// <summary>One soldier of a group: what he is, the post he makes for, and what he does once he has fought from it.</summary>
public readonly record struct Order(SoldierKind Kind, string Post, FreeFightType Then = FreeFightType.attack_loop);
