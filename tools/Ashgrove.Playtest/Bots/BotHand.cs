namespace Ashgrove.Playtest.Bots;

/// <summary>How quick and how steady the bot is: a practised player, or one who has just come out of the tutorial.</summary>
public sealed record BotHand(float ReactionSeconds, float AimErrorDegrees)
{
    public static BotHand Practised { get; } = new(0.3f, 0.55f);

    /// <summary>Twice as slow to react, and twice as far off the mark.</summary>
    public static BotHand Newcomer { get; } = new(0.6f, 1.1f);
}
