namespace Ashgrove.Game.Enemies;

/// <summary>One action to play, with its argument.</summary>
public sealed record SoldierDataStep(SoldierActionKey keyAction, SoldierActionData data);

/// <summary>Steps that play one after another.</summary>
public sealed record SoldierDataListStep(IReadOnlyList<SoldierDataStep> steps);

/// <summary>
/// Lists that play side by side, such as a move and the bursts fired on the way. It ends when all their steps have.
/// </summary>
public sealed record SoldierDataBigStep(IReadOnlyList<SoldierDataListStep> bigSteps);

/// <summary>Big steps that play one after another, and the place a soldier has reached among them.</summary>
public sealed class SoldierPlan
{
    private readonly List<SoldierDataBigStep> steps = [];
    private readonly List<int> moveIndexes = [];

    /// <summary>The big step that is playing; -1 before the first.</summary>
    private int index = -1;

    public IReadOnlyList<SoldierDataBigStep> Steps => steps;

    /// <summary>How many of the big steps take the soldier to another point.</summary>
    public int MoveCount => moveIndexes.Count;

    public void Add(SoldierDataStep step) => Add([step], []);

    public void Add(IEnumerable<SoldierDataStep> legs, IEnumerable<SoldierDataStep> attacks)
    {
        SoldierDataListStep[] lists = [new([.. legs]), new([.. attacks])];
        if (lists[0].steps.Any(step => step.keyAction.IsMove))
            moveIndexes.Add(steps.Count);
        steps.Add(new SoldierDataBigStep(lists));
    }

    /// <summary>Moves on to the next big step, if there is one.</summary>
    public SoldierDataBigStep? Next() => ++index < steps.Count ? steps[index] : null;

    /// <summary>Moves on, starting over after the last big step. Only an empty plan has none.</summary>
    public SoldierDataBigStep? NextRepeating()
    {
        if (index + 1 >= steps.Count)
            Rewind();
        return Next();
    }

    /// <summary>Makes the next move the next big step.</summary>
    /// <returns>False, having changed nothing, when no move is left.</returns>
    public bool SkipToMove()
    {
        var found = moveIndexes.FindIndex(move => move > index);
        if (found >= 0)
            index = moveIndexes[found] - 1;
        return found >= 0;
    }

    public void SkipToEnd() => index = steps.Count - 1;

    public void Rewind() => index = -1;
}
