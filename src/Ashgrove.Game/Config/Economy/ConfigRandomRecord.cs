namespace Ashgrove.Game.Config;

/// <summary>What the rows of the three random-reward tables have alike: the prize and when it may be drawn.</summary>
public abstract class ConfigRandomRecord : ConfigRecord
{
    public int random_detail_group_id;
    public ObjectType object_type;
    public int object_id;
    public int num_min;

    /// <summary>Never drawn itself, unless it equals the minimum.</summary>
    public int num_max;

    public CheckType check_type;
    public int check_value;

    /// <summary>The gold price when the market offers the row.</summary>
    public abstract int GoldPrice { get; }

    /// <summary>The store product when the market sells the row for money; else empty.</summary>
    public abstract string ProductId { get; }
}
