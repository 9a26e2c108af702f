using System.Text.RegularExpressions;

namespace Quillo.Testing;

// What a player sees of the widgets. A path is an object's name, or names such as "Card/Close" of which each lies
// somewhere under the one before. Where several active objects match, the one on the frontmost panel is meant.
public partial class TestApp
{
    // Shrunk below this share of its size a text still fits, but no longer looks as it was meant to.
    private const float LeastShrinkage = 0.5f;

    /// <summary>Whether any widget at or under the object is on the screen.</summary>
    public bool IsShown(string path) => ObjectsAt(path).Any(IsShown);

    /// <summary>The component of a type at or under the object.</summary>
    public T Find<T>(string path)
        where T : class =>
        ObjectAt(path).FindBelow<T>() ?? throw new TestFailure($"'{path}' has no {typeof(T).Name}.");

    /// <summary>The text of the label at or under the object.</summary>
    public string Label(string path) => Find<Label>(path).Text;

    /// <summary>The screen point in the middle of what shows of the object's first widget.</summary>
    public Vector2 PointOf(string path) => PointOf(ObjectAt(path));

    public Vector2 PointOf(SceneObject target)
    {
        var widget = target.FindAllBelow<Widget>().Find(widget => widget.IsVisible)
            ?? throw new TestFailure($"Nothing of '{target}' is on the screen.");
        return ScreenPoint(widget.WorldArea.Intersect(widget.Panel!.VisibleWorldArea).Center);
    }

    /// <summary>The screen point of a point in UI units.</summary>
    public Vector2 ScreenPoint(Vector2 point) => Camera.For(Layer.UI)!.WorldToScreen(new Vector3(point, 0));

    /// <summary>Whether a tap on the object would reach it, or the control that it is a part of.</summary>
    public bool CanTap(string path) => IsShown(path) && CoverOf(ObjectAt(path)) is null;

    /// <summary>
    /// Taps the object, and fails if something covers it. To tap there all the same, use <c>Tap(PointOf(path))</c>.
    /// </summary>
    public void Tap(string path)
    {
        var target = ObjectAt(path);
        if (CoverOf(target) is { } cover)
            throw new TestFailure($"'{path}' is covered by '{PathOf(cover)}'.");
        Tap(PointOf(target));
    }

    /// <summary>
    /// Describes each active label that is cut short, shrunk too far, or shows what it should not.
    /// </summary>
    public List<string> BadLabels() =>
    [
        .. from label in SceneTree.FindAll<Label>()
           let fault = FaultOf(label)
           where label.IsLive && label.Text.Length > 0 && fault is not null
           select $"{PathOf(label.Owner)} \"{label.Text}\": {fault}",
    ];

    private static string? FaultOf(Label label)
    {
        if (label.Font.Missing(label.Text) is { Length: > 0 } missing)
            return $"no glyph for {missing}";
        if (label.Layout.Lines.Any(KeyOrMarkup().IsMatch))
            return "shows a key, a placeholder or markup";
        if (label.Overflow != TextOverflow.Shrink)
            return null;
        if (label.Layout.IsCut)
            return "does not fit";
        return label.Layout.FontSize < label.FontSize * LeastShrinkage
            ? $"shrunk from {label.FontSize} to {label.Layout.FontSize}"
            : null;
    }

    [GeneratedRegex(@"^@\w|\{\d\}|\[(/?b|-|[0-9A-Fa-f]{6})\]|\\n")]
    private static partial Regex KeyOrMarkup();

    private SceneObject? CoverOf(SceneObject target)
    {
        var hit = InputRouter.HitTest(InputRouter.ToWorld(PointOf(target)))?.Transform;
        return hit is null || hit.IsAtOrUnder(target.Transform) || target.Transform.IsAtOrUnder(hit) ? null : hit.Owner;
    }

    private static bool IsShown(SceneObject target) => target.FindAllBelow<Widget>().Exists(widget => widget.IsVisible);

    private static SceneObject ObjectAt(string path) =>
        ObjectsAt(path).OrderByDescending(IsShown).ThenByDescending(QueueOf).FirstOrDefault()
        ?? throw new TestFailure($"There is no active object '{path}'.");

    private static int QueueOf(SceneObject target) => target.FindAbove<DrawPanel>()?.Queue ?? 0;

    private static IEnumerable<SceneObject> ObjectsAt(string path)
    {
        var names = path.Split('/');
        return SceneTree.Objects().Where(found =>
            found.IsActiveInHierarchy && found.Name == names[^1] && LiesUnder(found.Transform.Parent, names[..^1]));
    }

    private static bool LiesUnder(Transform? ancestor, string[] names) => names.Length == 0
        || (ancestor is not null && LiesUnder(ancestor.Parent, ancestor.Owner.Name == names[^1] ? names[..^1] : names));

    private static string PathOf(SceneObject target) =>
        target.Transform.Parent is { } parent ? $"{PathOf(parent.Owner)}/{target.Name}" : target.Name;
}
