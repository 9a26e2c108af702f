namespace Rolypop.Templates;

/// <summary>Puts pieces in their places. Each call answers its piece, so that calls chain.</summary>
public static class Placement
{
    /// <summary>An empty holder, to move, fade or hide several pieces as one.</summary>
    public static SceneObject Group(this SceneObject parent, string name)
    {
        var group = parent.AddChild(name);
        group.Add<Widget>();
        return group;
    }

    /// <summary>A holder that centres its shown children in rows; without columns, in a single row.</summary>
    public static SceneObject Grid(
        this SceneObject parent, string name, float stepX, float stepY = 0, int columns = 0)
    {
        var group = parent.Group(name);
        group.Add(new Grid { CellSize = new(stepX, stepY), Columns = columns });
        return group;
    }

    public static SceneObject At(this SceneObject piece, float x, float y)
    {
        piece.Transform.LocalPosition = new Vector3(x, y, 0);
        return piece;
    }

    public static T At<T>(this T piece, float x, float y)
        where T : Component => piece.With(owner => owner.At(x, y));

    /// <summary>Leaves the piece switched off until its panel shows it.</summary>
    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <inheritdoc cref="Hidden(SceneObject)"/>
    public static T Hidden<T>(this T piece)
        where T : Component => piece.With(owner => owner.Hidden());

    /// <summary>Turns the piece anticlockwise.</summary>
    public static T Tilted<T>(this T piece, float degrees)
        where T : Component => piece.With(owner => owner.Transform.LocalEulerAngles = new Vector3(0, 0, degrees));

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Makes this point of the widget the one that is placed. A label's text keeps to that side.</summary>
    public static T Aligned<T>(this T widget, Pivot side)
        where T : Widget
    {
        widget.Pivot = side;
        return widget;
    }

    /// <summary>Does something to the piece's object in the middle of a chain.</summary>
    public static T With<T>(this T piece, Action<SceneObject> change)
        where T : Component
    {
        change(piece.Owner);
        return piece;
    }
}
