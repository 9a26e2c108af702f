/*
 * Adds up the time the film has been on screen and tells the caller, once the overlay has closed,
 * whether that reached the film's length. Open builds the picture and the component. From then on
 * OnUpdate counts, redraws the time left and closes the overlay at the end. The close button takes
 * the same way out, so both endings report through the one Closed handler.
 */
using System.Globalization;

namespace Rolypop.Providers;

/// <summary>Plays the film with its countdown and a close button, and closes by itself at the end.</summary>
internal sealed class VideoScreen : Behaviour
{
    private const float TopY = 790;
    private const float BarY = -700;

    // Frame times, and not the clock, so that time in the background is not time watched.
    private float watched;
    private int secondsShown;

    public required Overlay Overlay { get; init; }

    public required Label Countdown { get; init; }

    public required ProgressBar Bar { get; init; }

    private bool HasEnded => watched >= MergeFilm.Length;

    /// <param name="closed">Hears whether the film was watched to its end.</param>
    public static void Open(bool givesReward, Action<bool> closed) => Overlay.Open("Video", overlay =>
    {
        var root = overlay.Owner;
        root.Background("background_title");
        root.Picture("Logo", "logo").Sized(756, 280).At(0, 540).Idling(Idle.Sway, 0.5f);
        root.Heading("Slogan", "@ad.slogan").Sized(920, 90).At(0, 330);
        MergeFilm.AddTo(root);

        root.RoundButton("Close", "close", size: 120).At(430, TopY).Clicked.Add(overlay.Close);
        var dial = root.Picture("Dial", "disc", 128).Tinted(Palette.Cocoa).At(-430, TopY).Owner;
        dial.Picture("Face", "disc", 114).Tinted(Palette.Honey);
        var screen = root.Add(new VideoScreen
        {
            Overlay = overlay,
            Countdown = dial.Number("Countdown").Sized(90, 90),
            Bar = root.ProgressBar("Progress").At(0, BarY),
        });
        if (givesReward)
            PromiseReward(root);
        // Asked only when the overlay has closed: a player who leaves at 3 of the 5 seconds is
        // reported as false.
        overlay.Closed += () => closed(screen.HasEnded);
    });

    /// <summary>
    /// Shows the full time before the first frame is counted.
    /// </summary>
    protected override void OnCreate() => ShowTimeLeft();

    protected override void OnUpdate()
    {
        // Time stops counting once closing has begun. Otherwise a film left just short of its end
        // could still reach it while the overlay goes away.
        if (Overlay.IsClosing)
            return;

        watched += Clock.UnscaledDelta;
        ShowTimeLeft();
        if (HasEnded)
            Overlay.Close();
    }

    private static void PromiseReward(SceneObject root)
    {
        root.Picture("Gift", "gift", 170).At(Sizes.ContentWidth / 2, BarY + 20).Idling(Idle.Sway, 2);
        root.Body("Hint", "@ad.watch", lines: 2).Sized(920, 130).At(0, BarY - 130);
    }

    private void ShowTimeLeft()
    {
        Bar.Value = watched / MergeFilm.Length;
        // Rounds up, so 4.2 seconds left reads 5, and 0 appears only at the end. The last frame
        // may overshoot the length, which would make the difference negative.
        var seconds = (int)Math.Ceiling(Math.Max(0, MergeFilm.Length - watched));
        // The field starts at 0, which differs from the first value of 5, so the label is filled
        // at once. After that it is written only when the number changes.
        if (seconds != secondsShown)
            Countdown.Text = (secondsShown = seconds).ToString(CultureInfo.InvariantCulture);
    }
}
