namespace Rolypop.Templates;

/// <summary>The short message that drops in at the top of the screen.</summary>
public static class Toast
{
    public const string Path = "UI/WidgetFeedbackItem";

    private const float Height = 180;

    public static Template<ToastMessageAnim> Template { get; } = new("WidgetFeedbackItem", root =>
    {
        var body = root.Surface("Toast", "toast", 960, Height);
        var message = body.Body("Message", lines: 2).Sized(840, 116).Tinted(Palette.Cream).At(0, 5);
        root.Add(new AudioPlaySingle { target = Sounds.Effect(Sounds.Toast) });

        var show = new Clip("show")
            .MoveY(body, (0, 90), (Timings.Pop, 0, Ease.BackOut))
            .Fade(body, (0, 0), (Timings.Fade, 1), (Timings.Toast - Timings.Fade, 1), (Timings.Toast, 0));
        return root.Add(new ToastMessageAnim
        {
            lblMessage = message,
            height = Height - 10,
            pos = new Vector3(0, -80, 0),
            anim = AnimationEndListener.AddTo(root, show),
        });
    });
}
