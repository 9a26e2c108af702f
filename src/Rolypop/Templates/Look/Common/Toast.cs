namespace Rolypop.Templates;

/// <summary>
/// The short message that rises in at the foot of the screen, over the ladder of balls and below the buttons of the
/// theme panels.
/// </summary>
public static class Toast
{
    public const string Path = "UI/WidgetFeedbackItem";

    private const float Height = 180;

    /// <summary>Between the foot of the toast and the bottom edge of the screen.</summary>
    private const float Margin = 16;

    /// <summary>How far the toast rises as it comes in.</summary>
    private const float Rise = 90;

    public static Template<ToastMessageAnim> Template { get; } = new("WidgetFeedbackItem", root =>
    {
        var body = root.Surface("Toast", "toast", 960, Height);
        var message = body.Body("Message", lines: 2).Sized(840, 116).Tinted(Palette.Cream).At(0, 5);
        root.Add(new AudioPlaySingle { target = Sounds.Effect(Sounds.Toast) });

        var show = new Clip("show")
            .MoveY(body, (0, -Rise), (Timings.Pop, 0, Ease.BackOut))
            .Fade(body, (0, 0), (Timings.Fade, 1), (Timings.Toast - Timings.Fade, 1), (Timings.Toast, 0));
        return root.Add(new ToastMessageAnim
        {
            lblMessage = message,
            // From a point 50 above the bottom edge.
            pos = new Vector3(0, Margin + Height / 2 - 50, 0),
            anim = AnimationEndListener.AddTo(root, show),
        });
    });
}
