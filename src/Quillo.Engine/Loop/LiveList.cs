namespace Quillo.Engine.Loop;

/// <summary>A list that its own items may join and leave while it is being walked.</summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private int walks;
    private int holes;

    public int Count => slots.Count - holes;

    public void Add(T item) => slots.Add(item);

    public void Remove(T item)
    {
        var index = slots.LastIndexOf(item);
        if (index < 0)
            return;

        slots[index] = null;
        holes++;
        CloseHoles();
    }

    public void Clear()
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i] = null;
        holes = slots.Count;
        CloseHoles();
    }

    /// <summary>Visits the items in the order they joined, without those that join or leave on the way.</summary>
    public void ForEach(Action<T> visit)
    {
        walks++;
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is { } item)
                Guard.Run(item, visit);
        }

        walks--;
        CloseHoles();
    }

    private void CloseHoles()
    {
        if (walks > 0 || holes == 0)
            return;

        slots.RemoveAll(static slot => slot is null);
        holes = 0;
    }
}
