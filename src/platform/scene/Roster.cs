namespace Farwild.Platform;

interface IRoster
{
    void Note(Component component);
}

/// <summary>
/// The live components of one kind, in the order of adding. A walk over it allocates nothing and is safe while
/// components come and go: one that stops being live is skipped, and a newcomer joins the next walk.
/// </summary>
public sealed class Roster<T> : IRoster where T : Component
{
    static readonly Comparer<T> ByOrder = Comparer<T>.Create((a, b) => a.Order - b.Order);

    readonly List<T> members = [];
    readonly List<T> changed = [];
    readonly Predicate<T>? admits;
    int walks;

    internal Roster(Predicate<T>? admits = null) => this.admits = admits;

    /// <summary>Rises whenever a member comes or goes, for those who keep something derived from the roster.</summary>
    public int Version { get; private set; }

    public Walk GetEnumerator()
    {
        if (walks++ == 0)
            Settle();
        return new Walk(this);
    }

    void IRoster.Note(Component component)
    {
        if (component is not T member || admits?.Invoke(member) == false)
            return;

        changed.Add(member);
        Version++;
        if (walks == 0)
            Settle();
    }

    void Settle()
    {
        foreach (T member in changed)
        {
            int index = members.BinarySearch(member, ByOrder);
            if (member.Live && index < 0)
                members.Insert(~index, member);
            else if (!member.Live && index >= 0)
                members.RemoveAt(index);
        }

        changed.Clear();
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        int index = -1;

        public readonly T Current => roster.members[index];

        public bool MoveNext()
        {
            while (++index < roster.members.Count)
            {
                if (Current.Live)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
