namespace Ashgrove.Game.Mission;

/// <summary>What an enemy is set up from: its numbers, already scaled by its wave, and its route. Each kind accepts only its own.</summary>
public abstract class EnemyCreateData;
