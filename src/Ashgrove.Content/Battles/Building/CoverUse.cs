namespace Ashgrove.Content.Battles;

/// <summary>How a soldier fires from a cover; the sides are as the player sees them.</summary>
public enum CoverUse
{
    OverLow,
    RoundLow,
    LeftOfHigh,
    RightOfHigh,
}
