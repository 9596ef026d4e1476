namespace Ashgrove.Game.Config;

/// <summary>The order of a table's rows, for its sort and its binary search.</summary>
public abstract class ConfigCompare<T> : IComparer<T> where T : class
{
    public int Compare(T? x, T? y) => ICompareHandle(x, y);

    public abstract int ICompareHandle(T? x, T? y);

    /// <summary>A row that holds nothing but the key, to search with.</summary>
    public abstract T SetValueSearch(object value);
}
