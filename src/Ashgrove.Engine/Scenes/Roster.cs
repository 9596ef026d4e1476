namespace Ashgrove.Engine.Scenes;

/// <summary>
/// Members in joining order, safe to change while it is walked and free of allocation: a walk skips those who left
/// and does not reach those who joined after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];
    private int walkers;

    public int Count { get; private set; }

    public void Add(T member)
    {
        members.Add(member);
        Count++;
    }

    public void Remove(T member)
    {
        // Short-lived members are the ones that leave, and they stand at the end.
        int index = members.Count - 1;
        while (index >= 0 && !ReferenceEquals(members[index], member))
            index--;
        if (index < 0)
            return;
        Count--;
        if (walkers > 0)
            members[index] = null;
        else
            members.RemoveAt(index);
    }

    public Walk GetEnumerator() => new(this);

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            roster.walkers++;
        }

        public readonly T Current => roster.members[index] ?? throw new InvalidOperationException("The member has left.");

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.members[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose()
        {
            if (--roster.walkers == 0 && roster.members.Count > roster.Count)
                roster.members.RemoveAll(static member => member is null);
        }
    }
}
