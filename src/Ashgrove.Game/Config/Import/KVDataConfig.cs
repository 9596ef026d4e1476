/*
 * Imports, looks up and exports a table of rows. CreateBinaryFile reads text into rows through the
 * columns of T, sorts them and stores them in records, which the lookups and exports then read.
 * GetRecordByKey is a binary search, so records must stay in the order of the current comparer.
 */
using System.Text.Json;

namespace Ashgrove.Game.Config;

/// <summary>
/// A design table whose rows are sorted by id. The keyed lookup answers a copy; every other lookup answers the stored
/// rows, which callers only read.
/// </summary>
public abstract class KVDataConfig<T> : KVDataBase where T : ConfigRecord, new()
{
    private static readonly TableColumn[] Columns = TableColumn.Of(typeof(T));
    private static readonly ConfigCompare<T> ById = new ConfigComparePrimaryKey<T>(nameof(ConfigRecord.id));
    /// <summary>
    /// Columns are fields, which the serializer skips by default; computed flags such as IsOffered
    /// are left out.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    protected List<T> records = [];
    private ConfigCompare<T> icompare = ById;

    public override IReadOnlyList<ConfigRecord> Rows => records;

    public virtual void AddKeySort() => OnAddKeySort(ById);

    /// <summary>
    /// Only sets the comparer: rows already stored are not sorted again.
    /// </summary>
    public void OnAddKeySort(ConfigCompare<T> compare_) => icompare = compare_;

    public List<T> GetAllRecords() => records;

    public T? GetRecordByKey(int valueSearch)
    {
        // The search needs a row to compare with, so the key is put into a probe; a negative
        // result means that no row has it.
        var index = records.BinarySearch(icompare.SetValueSearch(valueSearch), icompare);
        return index < 0 ? null : (T)records[index].Copy();
    }

    /// <summary>A row that another table refers to: the content check has proved that it is there.</summary>
    public T Require(int id) => GetRecordByKey(id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    public string[] SplitCsvLine(string line)
    {
        var cells = new List<string>();
        Csv.Split(line, cells);
        return [.. cells];
    }

    public override void CreateBinaryFile(string csvText)
    {
        // Chosen before the sort, so that the sort and later searches use the same order.
        AddKeySort();
        var rows = new List<T>();
        var lineOfId = new Dictionary<int, int>();
        foreach (var (line, cells) in ReadRows(csvText))
        {
            var row = ReadRecord(line, cells);
            if (!lineOfId.TryAdd(row.id, line))
                throw new TableException(FileName, line, 1, $"id {row.id} is already used on line {lineOfId[row.id]}");
            rows.Add(row);
        }

        rows.Sort(icompare);
        // Replaced only once the whole text has been read, so a TableException leaves the old rows
        // in place.
        records = rows;
    }

    /// <summary>
    /// The header line is needed: ReadRows skips the first line whatever it holds.
    /// </summary>
    public override string GetCsvData() =>
        string.Join('\n', records
            .Select(row => Csv.Join(Columns.Select(column => column.Write(row))))
            .Prepend(Csv.Join(Columns.Select(column => column.Name))));

    public override string GetJsonData() => JsonSerializer.Serialize(new { records }, JsonOptions);

    public override DesignAsset Copy()
    {
        var copy = (KVDataConfig<T>)Activator.CreateInstance(GetType())!;
        copy.records = records.ConvertAll(row => (T)row.Copy());
        return copy;
    }

    private T ReadRecord(int line, string[] cells)
    {
        var row = new T();
        // Cells match columns by position. Surplus cells are ignored, and fields without a cell
        // keep their initial values.
        for (var index = 0; index < Math.Min(cells.Length, Columns.Length); index++)
        {
            try
            {
                Columns[index].Read(row, cells[index]);
            }
            catch (FormatException fault)
            {
                throw new TableException(FileName, line, index + 1, $"{Columns[index].Name} of id {cells[0]}: {fault.Message}");
            }
        }

        return row;
    }
}
