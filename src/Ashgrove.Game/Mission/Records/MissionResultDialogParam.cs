namespace Ashgrove.Game.Mission;

/// <summary>What a win or lose dialog is told by the mission that ended.</summary>
public sealed class MissionResultDialogParam : DialogParam
{
    public int totalCashHeadShoot;
}
