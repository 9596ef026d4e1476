/*
 * Turns the text of a table cell into typed lists. Readers of entries with several fields go
 * through Entries, which cuts each ";" entry at "," and hands the fields to a lambda; readers of
 * plain values go straight to Pieces, on which Entries is built too. SparseNumbers splits by
 * itself because it drops empty pieces. Single values are left to Cell, and no state is kept
 * between calls.
 */
namespace Ashgrove.Game.Config;

/// <summary>
/// Readers of the columns that hold lists: ";" between entries and "," between the fields of one. Each call makes a new
/// list, and empty text is an empty list.
/// </summary>
public static class ListColumn
{
    /// <summary>
    /// An entry needs at least three fields, and further ones are ignored: "5,1,12" gives amount 5,
    /// type gun_part and id 12, while "5,1" throws.
    /// </summary>
    public static List<RewardConfigData> Rewards(string text) => Entries(text, entry => entry is [var amount, var type, var id, ..]
        ? new RewardConfigData
        {
            rewardAmount = Cell.Number(amount),
            rewardObjectType = (ObjectType)Cell.Number(type),
            rewardObjectID = Cell.Number(id),
        }
        : throw Malformed(entry, "amount,type,id"));

    public static List<int> Numbers(string text, char separator) => Pieces(text, separator, Cell.Number);

    /// <summary>Numbers joined by ",", where an empty piece is skipped.</summary>
    public static List<int> SparseNumbers(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Cell.Number)];

    public static List<float> Decimals(string text) => Pieces(text, ';', Cell.Decimal);

    public static List<List<int>> NumberGroups(string text) => Entries(text, entry => entry.Select(Cell.Number).ToList());

    public static List<WeaponType> WeaponKinds(string text) => Pieces(text, ',', Cell.Choice<WeaponType>);

    /// <summary>
    /// Cover is true for anything but exactly "0", even for an empty field.
    /// </summary>
    public static List<AttackActionData> SoldierAttacks(string text) => Entries(text, entry =>
        entry is [var delay, var attack, var cover, ..]
        ? new AttackActionData
        {
            delayTime = Cell.Decimal(delay),
            attackAction = Cell.Choice<TypePointAttackAction>(attack),
            isCover = cover != "0",
        }
        : throw Malformed(entry, "delay,attack,cover"));

    public static List<EnemyAttackData> TimedAttacks(string text) => Entries(text, entry => entry is [var delay, var weapon, ..]
        ? new EnemyAttackData { timeDelay = Cell.Decimal(delay), attackType = Cell.Choice<EnemyShootType>(weapon) }
        : throw Malformed(entry, "delay,weapon"));

    public static List<T> Entries<T>(string text, Func<string[], T> read) => Pieces(text, ';', entry => read(entry.Split(',')));

    /// <summary>
    /// Splitting "" yields one empty piece rather than none, so empty text is answered before read
    /// sees it. An empty piece elsewhere still reaches read, such as the last one of "1;2;".
    /// </summary>
    private static List<T> Pieces<T>(string text, char separator, Func<string, T> read) =>
        text.Length == 0 ? [] : [.. text.Split(separator).Select(read)];

    private static FormatException Malformed(string[] entry, string form) =>
        new($"\"{string.Join(',', entry)}\" is not of the form {form}");
}
