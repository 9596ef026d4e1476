namespace Ashgrove.Engine;

/// <summary>All that a world takes from outside, so that a seed and a list of inputs replay exactly.</summary>
public sealed record WorldSetup
{
    public Catalog Assets { get; init; } = new();
    public RandomSource Random { get; init; } = new(seed: 1);
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IKeyValueStore SaveStore { get; init; } = new MemoryStore();
    public IKeyValueStore PreferenceStore { get; init; } = new MemoryStore();
}
