namespace Quillo.Engine.Drawing;

/// <summary>
/// While it is live, the renderers that stood under it when it was enabled are drawn together,
/// at the group's sorting order; their own orders only rank them among themselves.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    private protected override void OnLiveChanged()
    {
        using var members = ScratchList<Renderer>.Rent();
        Owner.CollectBelow(members.Items, includeInactive: true);
        foreach (var renderer in members.Items)
            renderer.Group = IsLive ? this : null;
    }
}
