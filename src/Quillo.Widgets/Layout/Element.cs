namespace Quillo.Widgets;

/// <summary>What widgets and panels have in common: a rectangle that can fade, be anchored and take input.</summary>
public abstract class Element : Behaviour
{
    /// <summary>The alpha below which an element is neither drawn nor hit.</summary>
    internal const float Invisible = 0.001f;

    /// <summary>Fades the element and everything under it.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The element's alpha multiplied by that of every element above it.</summary>
    public float FinalAlpha => AlphaAbove(Transform.Parent) * AlphaOn(Owner);

    /// <summary>
    /// Makes the rectangle a hit area: input over it goes to the receivers on this object and to nothing behind it.
    /// </summary>
    public bool TakesInput { get; set; }

    /// <summary>Followed before every frame is drawn, and so it overrides any other move.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public abstract Rect Area { get; }

    public Rect WorldArea => Area.Transformed(Transform.FlatToWorld);

    /// <summary>The nearest panel at or above this object.</summary>
    public DrawPanel? Panel => Owner.FindAbove<DrawPanel>(includeInactive: true);

    /// <summary>The rectangle in another object's space; null while that object is scaled to nothing.</summary>
    public Rect? AreaIn(Transform? space)
    {
        if (space == Transform)
            return Area;
        if (space is null)
            return WorldArea;
        return Matrix3x2.Invert(space.FlatToWorld, out var toSpace)
            ? Area.Transformed(Transform.FlatToWorld * toSpace)
            : null;
    }

    /// <summary>Puts any object at a local position; if it has an anchored element, the anchor moves too.</summary>
    public static void MoveTo(Transform target, Vector3 position)
    {
        if (target.Owner.Find<Element>() is { Anchor: not null } anchored)
            anchored.MoveBy((position - target.LocalPosition).AsVector2());
        target.LocalPosition = position;
    }

    /// <summary>Moves the element, and its anchor with it.</summary>
    public void MoveBy(Vector2 offset)
    {
        Transform.LocalPosition += new Vector3(offset, 0);
        if (Anchor is not null)
            Anchor = Anchor with { Offsets = Anchor.Offsets.Moved(offset) };
    }

    /// <summary>Follows the anchor now, for code that cannot wait for the next frame.</summary>
    public void FollowAnchor()
    {
        if (Anchor?.AreaIn(Transform.Parent) is not { } area)
            return;

        var origin = Anchor.KeepsSize ? area.Min : Cover(area);
        if (origin != Transform.LocalPosition.AsVector2())
            Transform.LocalPosition = new Vector3(origin, Transform.LocalPosition.Z);
    }

    /// <summary>The product of the alphas of the enabled elements on an object.</summary>
    internal static float AlphaOn(SceneObject owner)
    {
        var alpha = 1f;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Element { Enabled: true } element)
                alpha *= element.Alpha;
        }

        return alpha;
    }

    internal static float AlphaAbove(Transform? start) =>
        start is null ? 1 : AlphaOn(start.Owner) * AlphaAbove(start.Parent);

    internal bool Covers(Vector2 worldPoint, float margin = 0) =>
        Matrix3x2.Invert(Transform.FlatToWorld, out var toLocal)
        && Area.Grown(margin).Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>
    /// Takes the size of an area of the parent's space, and answers where the object's origin belongs.
    /// </summary>
    private protected abstract Vector2 Cover(Rect area);
}
