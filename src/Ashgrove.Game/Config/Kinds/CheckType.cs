namespace Ashgrove.Game.Config;

/// <summary>When a random-reward row may be drawn: always, while none is owned, or while under its cap.</summary>
public enum CheckType
{
    check_none = 1,
    check_id = 2,
    check_full = 3,
}
