namespace Ashgrove.Game.App;

/// <summary>The deal to offer, and the row of the schedule that it came from.</summary>
public sealed class OneTimeDealDialogParam : DialogParam
{
    public required ConfigOneTimeDealScheduleRecord data;
    public int idOnTimeDeal;
}
