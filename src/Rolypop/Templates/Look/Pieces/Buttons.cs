namespace Rolypop.Templates;

/// <summary>Buttons that sink when pressed, click, and turn grey while they are disabled.</summary>
public static class Buttons
{
    private const float Lip = 18;
    private const float RoundLip = 12;

    /// <summary>The strip at the foot of a base's picture that holds its shadow.</summary>
    private const float Shadow = 10;

    /// <summary>The one thing that the screen is for, in coral.</summary>
    public static Button PrimaryButton(
        this SceneObject parent, string name, string text, string? icon = null,
        float width = Sizes.ButtonWidth, float height = Sizes.ButtonHeight) =>
        parent.WideButton(name, ButtonPaint.Coral, text, icon, width, height);

    /// <summary>The second choice, in mint.</summary>
    public static Button SecondaryButton(
        this SceneObject parent, string name, string text, string? icon = null,
        float width = Sizes.ButtonWidth, float height = Sizes.ButtonHeight) =>
        parent.WideButton(name, ButtonPaint.Mint, text, icon, width, height);

    /// <summary>A refusal or a side road: cream, and lower than the others.</summary>
    public static Button QuietButton(
        this SceneObject parent, string name, string text, string? icon = null,
        float width = Sizes.ButtonWidth, float height = Sizes.SmallButtonHeight) =>
        parent.WideButton(name, ButtonPaint.Cream, text, icon, width, height);

    /// <summary>A quiet button that fits in a row. It is scaled, as a lower one would squash its corners.</summary>
    public static Button SmallButton(this SceneObject parent, string name, string text, float width)
    {
        const float scale = 0.8f;
        return parent.QuietButton(name, text, width: width / scale)
            .With(button => button.Transform.LocalScale = new Vector3(scale));
    }

    /// <summary>A button with a caption, named "Text", that is set in proportion to its height.</summary>
    public static Button WideButton(
        this SceneObject parent, string name, ButtonPaint paint, string text, string? icon, float width, float height)
    {
        var look = parent.Chunk(name, "button", paint, new Vector2(width, height - Lip), Lip, Shadow);
        var face = look.Face.Owner;
        var iconSize = look.Face.Height * 0.52f;
        var iconRoom = icon is null ? 0 : iconSize * 1.25f;
        var style = TypeStyle.Title with { Size = look.Face.Height * 0.41f };

        look.Caption = face.Text("Text", text, style).At(iconRoom / 2, 0);
        look.Caption.Sized(width - iconRoom - Sizes.Gap * 2.5f, look.Face.Height * 0.7f);
        (look.Caption.MaxLines, look.Caption.LineHeight) = (2, 1.1f);
        if (icon is not null)
        {
            look.AddIcon(icon, iconSize)
                .Add(new BesideText { Label = look.Caption, Distance = iconRoom - iconSize / 2 });
        }

        return look.Button;
    }

    /// <summary>A round button with an icon; cream unless given a paint.</summary>
    public static Button RoundButton(
        this SceneObject parent, string name, string icon, ButtonPaint? paint = null, float size = Sizes.RoundButton)
    {
        var scale = size / Sizes.RoundButton;
        var look = parent.Chunk(
            name, "round", paint ?? ButtonPaint.Cream, new Vector2(size), RoundLip * scale, Shadow * scale);
        look.AddIcon(icon, size * 0.55f);
        return look.Button;
    }

    /// <summary>A round button with its name written under it. The two are about 220 high.</summary>
    /// <param name="width">
    /// The caption's. In a row it should be a gap narrower than the row's step, so that neighbouring captions never
    /// touch.
    /// </param>
    public static Button CaptionedButton(
        this SceneObject parent, string name, string text, string icon, ButtonPaint? paint = null, float width = 174)
    {
        var button = parent.RoundButton(name, icon, paint);
        button.Owner.Text("Text", text, TypeStyle.Heading with { Size = 29 })
            .Sized(width, 44).Aligned(Pivot.Top).At(0, -Sizes.RoundButton / 2 - 20);
        return button;
    }

    /// <summary>A bare line of text to tap, for the choice that the screen plays down.</summary>
    public static Button TextButton(this SceneObject parent, string name, string text, Color? color = null)
    {
        var area = parent.AddChild(name).Add<Widget>().Sized(Sizes.ButtonWidth, Sizes.PillHeight);
        area.Owner.Body("Text", text, lines: 1).Tinted(color ?? Palette.Mocha).Width = area.Width;
        return area.Owner.Tappable();
    }

    /// <summary>Makes a button of any picture or surface. It gives a little under the finger.</summary>
    public static Button Tappable(this SceneObject piece)
    {
        var button = piece.Clicking().Add<Button>();
        piece.Add(new Squeeze { Button = button });
        return button;
    }

    // Added ahead of the button, so that a click that disables the button is still heard.
    private static SceneObject Clicking(this SceneObject piece) =>
        piece.Add(new AudioPlayUI { target = Sounds.Effect(Sounds.Click) }).Owner;

    private static ChunkyButton Chunk(
        this SceneObject parent, string name, string shape, ButtonPaint paint, Vector2 face, float lip, float shadow)
    {
        var owner = parent.AddChild(name).Add<Widget>().Sized(face.X, face.Y + lip).Owner.Clicking();
        return owner.Add(new ChunkyButton(shape, paint)
        {
            Button = owner.Add<Button>(),
            Base = owner.AddChild("Base").Add<Sprite>().Sized(face.X, face.Y + shadow).At(0, -(lip + shadow) / 2),
            Face = owner.AddChild("Face").Add<Sprite>().Sized(face.X, face.Y).At(0, lip / 2),
        });
    }

    private static SceneObject AddIcon(this ChunkyButton look, string icon, float size)
    {
        var holder = look.Face.Owner.AddChild("Icon");
        look.IconShadow = holder.Icon("Shadow", icon, size).At(0, -size * 0.06f);
        look.Icon = holder.Icon("Glyph", icon, size);
        return holder;
    }

    extension(Button button)
    {
        /// <summary>The label of a button that has a text.</summary>
        public Label Caption => button.Owner.FindBelow<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{button.Owner}' has no caption.");

        /// <summary>The part of a chunky button that sinks. Pieces added to it sink with it.</summary>
        public SceneObject Face => button.Owner.Require<ChunkyButton>().Face.Owner;
    }
}
