namespace Rustfall.Platform;

/// <summary>
/// Components of one kind in the order they came to life. Leavers stay until the sweep at the end of the frame, so a
/// loop by index is safe whatever its callbacks do; it must skip those that are not live.
/// </summary>
internal sealed class Roster<T>
    where T : Component
{
    private const int ShrinkFrom = 256;
    private readonly List<T> items = [];
    private readonly HashSet<T> members = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (members.Add(item))
            items.Add(item);
    }

    public void Sweep(bool keepDisabled = false)
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (keepDisabled ? items[i].IsPresent : items[i].IsLive)
                items[kept++] = items[i];
            else
                members.Remove(items[i]);
        }
        items.RemoveRange(kept, items.Count - kept);
        // A stage needs room for thousands, which would stay taken at home for the rest of the game.
        if (items.Capacity > ShrinkFrom && items.Count < items.Capacity / 4)
        {
            items.TrimExcess();
            members.TrimExcess();
        }
    }

    public void Clear()
    {
        items.Clear();
        members.Clear();
    }
}
