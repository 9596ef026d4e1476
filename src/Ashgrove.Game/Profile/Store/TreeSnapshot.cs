using System.Collections;
using System.Reflection;

namespace Ashgrove.Game.Profile;

/// <summary>
/// What every record, dictionary and list of the profile tree held when a change began, so that a change that failed can
/// be taken out of memory again. It is put back in place, because screens and managers hold the live records: those stay
/// the records of the tree, with their old contents.
/// </summary>
internal sealed class TreeSnapshot
{
    private readonly List<Action> putBack = [];

    /// <param name="fieldsOf">The public fields of each record type, filled as types are met.</param>
    public TreeSnapshot(object root, Dictionary<Type, FieldInfo[]> fieldsOf)
    {
        // A record may hang at two places, such as an equipped weapon that is also an owned one.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var unvisited = new Stack<object>();
        unvisited.Push(root);
        while (unvisited.TryPop(out var node))
        {
            if (!seen.Add(node))
                continue;
            foreach (var child in Keep(node, fieldsOf))
            {
                if (child is not (null or string) && !child.GetType().IsValueType)
                    unvisited.Push(child);
            }
        }
    }

    public void Restore()
    {
        foreach (var put in putBack)
            put();
    }

    /// <returns>What the node holds.</returns>
    private object?[] Keep(object node, Dictionary<Type, FieldInfo[]> fieldsOf) => node switch
    {
        IDictionary dictionary => Keep(dictionary),
        IList list => Keep(list),
        _ => KeepRecord(node, fieldsOf),
    };

    private object?[] Keep(IDictionary dictionary)
    {
        var entries = new DictionaryEntry[dictionary.Count];
        dictionary.CopyTo(entries, 0);
        putBack.Add(() =>
        {
            // Filled again in the old order, which is also the order of the stored text.
            dictionary.Clear();
            foreach (var entry in entries)
                dictionary.Add(entry.Key, entry.Value);
        });
        return Array.ConvertAll(entries, entry => entry.Value);
    }

    private object?[] Keep(IList list)
    {
        var elements = new object?[list.Count];
        list.CopyTo(elements, 0);
        putBack.Add(() =>
        {
            list.Clear();
            foreach (var element in elements)
                list.Add(element);
        });
        return elements;
    }

    private object?[] KeepRecord(object record, Dictionary<Type, FieldInfo[]> fieldsOf)
    {
        var fields = FieldsOf(record.GetType(), fieldsOf);
        var values = Array.ConvertAll(fields, field => field.GetValue(record));
        putBack.Add(() =>
        {
            for (int index = 0; index < fields.Length; index++)
                fields[index].SetValue(record, values[index]);
        });
        return values;
    }

    /// <summary>The public fields of a record type, looked up once for each type.</summary>
    internal static FieldInfo[] FieldsOf(Type type, Dictionary<Type, FieldInfo[]> fieldsOf)
    {
        if (!fieldsOf.TryGetValue(type, out var fields))
            fieldsOf[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        return fields;
    }
}
