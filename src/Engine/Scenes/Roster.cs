namespace Barrow.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: a walk skips what has left and does not reach what has come.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> positions = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => positions.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (positions.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (positions.Remove(item, out var position))
            slots[position] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * Count)
            return;

        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            positions[slots[i]!] = i;
    }

    /// <summary>One pass over the roster.</summary>
    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int next;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
