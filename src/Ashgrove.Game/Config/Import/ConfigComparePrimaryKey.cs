/*
 * Compares rows by reading one public field through reflection, so one class serves different row
 * types. A binary search first makes a probe row with SetValueSearch, then compares it with stored
 * rows through ICompareHandle, as the sort does.
 */
using System.Reflection;

namespace Ashgrove.Game.Config;

/// <summary>Orders rows by one named field. A missing value comes first.</summary>
public sealed class ConfigComparePrimaryKey<T2>(string keyInfoName) : ConfigCompare<T2> where T2 : class, new()
{
    private readonly FieldInfo keyInfo = typeof(T2).GetField(keyInfoName)
        ?? throw new ArgumentException($"{typeof(T2).Name} has no field {keyInfoName}.", nameof(keyInfoName));

    public override int ICompareHandle(T2? x, T2? y) => Comparer<object>.Default.Compare(KeyOf(x), KeyOf(y));

    public override T2 SetValueSearch(object value)
    {
        var probe = new T2();
        // The value's type must suit the field, or SetValue throws an ArgumentException.
        keyInfo.SetValue(probe, value);
        return probe;
    }

    private object? KeyOf(T2? row) => row is null ? null : keyInfo.GetValue(row);
}
