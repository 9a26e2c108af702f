namespace Quillo.Widgets;

/// <summary>
/// Makes a few children fill a long scroll view: right after each move, those that have left the view go round
/// to the other end. Children stand at whole multiples of the item size, called slots, which count upwards or to
/// the right; so a vertical list runs from slot 0 into the negative ones.
/// </summary>
public class Recycler : Behaviour
{
    private readonly List<Transform> items = [];

    /// <summary>The length of a cell, whose middle is its child's origin.</summary>
    public int ItemSize { get; set; } = 100;

    /// <summary>The lowest slot. When it equals <see cref="MaxSlot"/>, the list goes on for ever both ways.</summary>
    public int MinSlot { get; set; }

    public int MaxSlot { get; set; }

    /// <summary>Told of each child that is put somewhere, with its index in the last sorting and its slot.</summary>
    public Action<SceneObject, int, int>? Placed { get; set; }

    public ScrollView View => field ??= ScrollView.Around(this);

    /// <summary>The view's window in this object's space.</summary>
    public Rect Window => View.Panel.Area.Moved(-View.PlaceOf(Transform));

    /// <summary>The rectangle around the children's cells, in the view's space.</summary>
    internal Rect? CellBounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var item in items)
            {
                var cell = Rect.FromCenter(item.LocalPosition.AsVector2(), new Vector2(ItemSize));
                bounds = bounds?.Union(cell) ?? cell;
            }

            return bounds?.Moved(View.PlaceOf(Transform));
        }
    }

    private bool IsVertical => View.Axis == ScrollAxis.Vertical;

    private bool IsEndless => MinSlot == MaxSlot;

    private int Onwards => IsVertical ? -1 : 1;

    /// <summary>Takes up the children in the order of their names and lays them out from slot 0.</summary>
    public void SortByName() => LayOut(Transform.Children.ToArray().OrderBy(NameOf, StringComparer.Ordinal));

    /// <summary>Takes up the children in the order in which they stand and lays them out from slot 0.</summary>
    public void SortByPosition() => LayOut(Transform.Children.ToArray().OrderBy(child => SlotOf(child) * Onwards));

    /// <summary>Sends round every child that has left the view, however far the view has jumped.</summary>
    public virtual void Recycle()
    {
        var middle = Along(Window.Center) / ItemSize;
        var reach = Math.Max(items.Count, Along(Window.Size) / ItemSize + 1) / 2;
        for (var index = 0; index < items.Count; index++)
        {
            var slot = SlotOf(items[index]);
            var lap = slot < middle ? items.Count : -items.Count;
            var wanted = slot;
            while ((middle - wanted) * Math.Sign(lap) > reach && Allows(wanted + lap))
                wanted += lap;
            if (wanted != slot)
                Place(index, wanted);
        }

        View.StaysInBounds = !IsEndless;
    }

    protected override void OnFirstFrame()
    {
        View.Recycler = this;
        View.Panel.ClipMoved += Recycle;
        SortByPosition();
        Recycle();
    }

    protected override void OnDestroy()
    {
        if (!HadFirstFrame)
            return;

        View.Recycler = null;
        View.Panel.ClipMoved -= Recycle;
    }

    private static string NameOf(Transform child) => child.Owner.Name;

    private void LayOut(IEnumerable<Transform> sorted)
    {
        items.Clear();
        items.AddRange(sorted);
        for (var index = 0; index < items.Count; index++)
            Place(index, index * Onwards);
    }

    private void Place(int index, int slot)
    {
        items[index].LocalPosition = (IsVertical ? Vector3.UnitY : Vector3.UnitX) * slot * ItemSize;
        if (Allows(slot))
            Placed?.Invoke(items[index].Owner, index, slot);
    }

    private bool Allows(int slot) => IsEndless || (slot >= MinSlot && slot <= MaxSlot);

    private int SlotOf(Transform child) => (int)MathF.Round(Along(child.LocalPosition.AsVector2()) / ItemSize);

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;
}
