using System.Reflection;

namespace Ashgrove.Game.Config;

/// <summary>One public field of a record, read from and written to a cell.</summary>
internal sealed class TableColumn(FieldInfo member)
{
    private readonly ListColumnAttribute? list = member.GetCustomAttribute<ListColumnAttribute>();

    public string Name => member.Name;

    /// <summary>The columns in order of declaration, those of a base class first.</summary>
    public static TableColumn[] Of(Type? record) =>
        record is null
            ? []
            : [
                .. Of(record.BaseType),
                .. record.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                    .OrderBy(member => member.MetadataToken)
                    .Select(member => new TableColumn(member)),
            ];

    public void Read(object record, string cell) => member.SetValue(record, Parse(cell));

    public string Write(object record) => Cell.Write(member.GetValue(record));

    private object? Parse(string cell)
    {
        var type = member.FieldType;
        if (type == typeof(string))
        {
            var text = Cell.Text(cell);
            list?.Check(text);
            return text;
        }

        // Reflection turns null into a value type's zero.
        if (cell.Length == 0) return null;
        if (type == typeof(int)) return Cell.Number(cell);
        if (type == typeof(float)) return Cell.Decimal(cell);
        if (type == typeof(bool)) return Cell.Flag(cell);
        if (type == typeof(Vector3)) return Cell.Point(cell);
        return Cell.Choice(type, cell);
    }
}
