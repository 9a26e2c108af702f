namespace Quillo.Engine.Scenes;

/// <summary>A list borrowed for the length of a call, which may nest, so that hot paths make no garbage.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}
