namespace Rolypop.Templates;

/// <summary>The controls that hold a value: switches, bars and text fields.</summary>
public static class Fields
{
    private const float Padding = 32;

    /// <summary>What a row's text keeps clear before the control at the row's end, so that they never touch.</summary>
    public const float HeadMargin = 2 * Sizes.Gap;

    /// <summary>A row of an icon, a "Text" and a switch. A tap anywhere on it flips the switch.</summary>
    public static Toggle ToggleRow(
        this SceneObject parent, string name, string text, string icon, float width = Sizes.ContentWidth)
    {
        var row = parent.Well(name, width, Sizes.RowHeight);
        var toggle = row.Add<Toggle>();
        row.Add(new AudioPlayUI { target = Sounds.Effect(Sounds.Toggle), trigger = AudioPlayUI.Trigger.OnChange });

        var track = row.Picture("Switch", "toggle_off");
        var trackEnd = width / 2 - Sizes.Gap;
        track.At(trackEnd - track.Width / 2, -3);
        row.Add(new SlidingSwitch
        {
            Toggle = toggle,
            LitTrack = track.Owner.Picture("On", "toggle_on"),
            Knob = track.Owner.Picture("Knob", "toggle_knob"),
        });

        row.AddRowHead(text, icon, width, controlStart: trackEnd - track.Width);
        return toggle;
    }

    /// <summary>A row of an icon, a "Text" and a button, named "Choice", that shows what is chosen.</summary>
    public static Button ChoiceRow(
        this SceneObject parent, string name, string text, string icon, string choice, float width = Sizes.ContentWidth)
    {
        // Narrow enough that the row's text keeps its full size beside it in every language.
        const float buttonWidth = 290;
        var row = parent.Well(name, width, Sizes.RowHeight);
        var buttonEnd = width / 2 - 16;
        row.AddRowHead(text, icon, width, controlStart: buttonEnd - buttonWidth);
        var button = row.SmallButton("Choice", choice, buttonWidth);

        // A name too long for one line takes two across the face, rather than shrinking far below the others.
        var caption = button.Caption;
        (caption.FontSize, caption.MaxLines, caption.LineHeight) = (52, 2, 1);
        caption.Sized(caption.Size.X, button.Face.Require<Sprite>().Height * 0.86f);
        return button.At(buttonEnd - buttonWidth / 2, 0);
    }

    public static ProgressBar ProgressBar(
        this SceneObject parent, string name, float width = Sizes.ContentWidth, string fill = "progress_fill")
    {
        const float height = 56;
        const float rim = 10;
        var track = parent.Picture(name, "progress_track").Sized(width, height);
        var bar = track.Owner.Picture("Fill", fill).Sized(width - 2 * rim, height - 2 * rim);
        return track.Owner.Add(new ProgressBar { Background = track, Foreground = bar });
    }

    /// <summary>A field for a line of "Text", which shows its "Hint" while it is empty.</summary>
    public static TextInput TextField(
        this SceneObject parent, string name, string hint, float width = Sizes.ContentWidth)
    {
        var field = parent.Surface(name, "field", width, Sizes.RowHeight);
        var placeholder = Line("Hint", hint).Tinted(Palette.Dust);
        return field.Add(new TextInput { Placeholder = placeholder, Label = Line("Text", "") });

        Label Line(string lineName, string text) => field.Text(lineName, text, TypeStyle.Body with { Size = 40 })
            .Sized(width - 2 * Padding, 72).Aligned(Pivot.Left).At(Padding - width / 2, -2);
    }

    /// <param name="controlStart">Where the control at the row's end begins, from the middle of the row.</param>
    private static void AddRowHead(this SceneObject row, string text, string icon, float width, float controlStart)
    {
        var textStart = Padding + Sizes.Icon + Sizes.Gap - width / 2;
        row.Icon("Icon", icon).At(Padding + (Sizes.Icon - width) / 2, -3);
        row.Text("Text", text, TypeStyle.Heading with { Size = 48 })
            .Sized(controlStart - HeadMargin - textStart, 80)
            .Aligned(Pivot.Left).At(textStart, -3);
    }
}
