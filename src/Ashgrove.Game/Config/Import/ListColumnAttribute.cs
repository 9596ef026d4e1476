/*
 * Ties a string field to the ListColumn reader that will later parse it. TableColumn looks for the
 * base attribute on a field and calls Check while it reads the cell; the field still stores the
 * plain text. Each subclass only picks a reader, which must be the one the record's own getter
 * uses, or the check covers another form.
 */
namespace Ashgrove.Game.Config;

/// <summary>Names the form of a list column, so that a malformed list is refused at import and not in mid-game.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal abstract class ListColumnAttribute(Func<string, object> read) : Attribute
{
    /// <summary>
    /// The parsed list is dropped, as only the exception of a failed read matters; SettingsAsset
    /// turns a FormatException into a TableException that gives the line and column.
    /// </summary>
    public void Check(string text) => read(text);
}

internal sealed class RewardColumnAttribute() : ListColumnAttribute(ListColumn.Rewards);

internal sealed class SparseNumberColumnAttribute() : ListColumnAttribute(ListColumn.SparseNumbers);

internal sealed class DecimalColumnAttribute() : ListColumnAttribute(ListColumn.Decimals);

internal sealed class MissionListColumnAttribute() : ListColumnAttribute(ListColumn.NumberGroups);

internal sealed class WeaponKindColumnAttribute() : ListColumnAttribute(ListColumn.WeaponKinds);

internal sealed class SoldierAttackColumnAttribute() : ListColumnAttribute(ListColumn.SoldierAttacks);

internal sealed class TimedAttackColumnAttribute() : ListColumnAttribute(ListColumn.TimedAttacks);

internal sealed class NumberColumnAttribute(char separator) : ListColumnAttribute(text => ListColumn.Numbers(text, separator));
