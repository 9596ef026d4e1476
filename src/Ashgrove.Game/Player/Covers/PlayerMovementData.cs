namespace Ashgrove.Game.Player;

/// <summary>A battle's route of cover spots.</summary>
public sealed class PlayerMovementData
{
    public List<CoverPlayer> listCoverPlayer = [];

    /// <summary>The id, not the list position, of the spot the soldier runs to first.</summary>
    public int indexCoverStart;
}
