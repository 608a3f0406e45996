namespace NightHaul.Engine;

/// <summary>
/// A list of live components that one phase calls. Removal during a pass leaves a hole that is closed after it,
/// so a pass never skips or repeats an entry; entries added during a pass wait for the next one.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Component?> items = [];
    private int holes;

    public void Add(Component component) => items.Add(component);

    public void Remove(Component component)
    {
        int index = items.IndexOf(component);
        if (index < 0)
            return;
        items[index] = null;
        holes++;
    }

    public int Count => items.Count;

    public Component? this[int index] => items[index];

    public void Compact()
    {
        if (holes == 0)
            return;
        items.RemoveAll(c => c is null);
        holes = 0;
    }

    public void Clear()
    {
        items.Clear();
        holes = 0;
    }
}
