namespace Ashgrove.Game.Online;

/// <summary>The body of a write of one number or text. Despite its name, the amount is set and not added.</summary>
public sealed class DataSingle<T>
{
    public required T amount;
}
