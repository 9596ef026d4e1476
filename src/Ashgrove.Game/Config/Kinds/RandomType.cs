namespace Ashgrove.Game.Config;

/// <summary>Which random-reward table a chest group or a market slot draws from.</summary>
public enum RandomType
{
    random_normal = 1,
    random_by_userlv = 2,
    random_by_userlv_coll = 3,
}
