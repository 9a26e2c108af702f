/*
 * Copies the view's position to the bar late in each frame, and moves the view when the bar
 * changes by other means.
 */
namespace Rolypop.Templates;

/// <summary>Keeps a bar and a plain scroll view in step, both ways. A list component does this for itself.</summary>
internal sealed class ScrollBarLink : Behaviour
{
    /// <summary>
    /// True while the view's position is being written to the bar, so that FollowBar ignores those
    /// changes.
    /// </summary>
    private bool isFollowingView;

    public required ScrollView View { get; init; }
    public required ScrollBar Bar { get; init; }

    protected override void OnCreate() => Bar.Changed.Add(FollowBar);

    protected override void OnLateUpdate()
    {
        var (content, window) = (View.ContentBounds, View.Panel.Area);
        var travel = content.Height - window.Height;

        isFollowingView = true;
        Bar.Size = View.ContentFits ? 1 : window.Height / content.Height;
        // Content 1000 high in a window of 400 travels 600; with its top 150 above the window's,
        // the value is 0.25.
        Bar.Value = View.ContentFits ? 0 : (content.Max.Y - window.Max.Y) / travel;
        isFollowingView = false;
    }

    private void FollowBar()
    {
        if (isFollowingView)
            return;

        var (content, window) = (View.ContentBounds, View.Panel.Area);
        var wantedTop = content.Max.Y - Bar.Value * (content.Height - window.Height);
        View.Halt();
        View.MoveBy(Vector2.UnitY * (window.Max.Y - wantedTop));
    }
}
