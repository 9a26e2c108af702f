/*
 * Drives single controls and dialogs in a small app and checks how they move, look, sound and take
 * taps. The app's screen holds one Play button; a test describes the content of a card, and Push
 * makes it the only panel template and opens it over that screen. Open does the same but waits for
 * the opening to finish, for tests that need a card at rest. Input then goes in through the app,
 * and time passes only as the test runs frames.
 */
namespace Rolypop.Tests.Templates;

public sealed class LookTests : IDisposable
{
    private const string Key = "sample";

    /// <summary>
    /// xUnit creates the class anew for each test, so no panel, sound or language carries over.
    /// </summary>
    private readonly TestApp app = new(() =>
    {
        DefineLanguages.Register();
        LanguageSettings.instance.Init();
        Sounds.Register();
        SceneUI.Register();
        SceneUI.Build(new SceneObject("Scene"), new Template("Screen", root =>
        {
            root.PrimaryButton("Play", "Play").At(0, -800);
            root.Screen(new UIPanelController());
        }));
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_dialog_overshoots_as_it_opens_and_covers_the_screen_until_it_has_closed()
    {
        // Push and not Open, since the frames of the opening are what is measured.
        var panel = Push(card => card.Idling(Idle.Bob).CloseButton());
        var card = panel.Transform.FindChild("Card")!;

        var largest = 0f;
        // The condition doubles as a probe: each time it is asked, it records the scale and checks
        // that Play is still covered.
        app.RunUntil(() =>
        {
            largest = Math.Max(largest, card.LocalScale.X);
            Assert.False(app.CanTap("Play"));
            return panel.isOpened;
        });
        // The peak must pass full size by 1 to 10 percent, and the card must then rest at exactly
        // its own size.
        Assert.InRange(largest, 1.01f, 1.1f);
        Assert.Equal(1, card.LocalScale.X, precision: 3);

        app.Find<Button>("Close").Clicked.Add(panel.GoBack);
        app.Tap("Close");
        app.WaitUntilClosed(Key);
        app.Step();
        Assert.True(app.CanTap("Play"));
    }

    [Fact]
    public void A_button_sinks_and_clicks_and_is_grey_and_silent_once_disabled()
    {
        Open(card => card.PrimaryButton("Buy", "Buy", icon: "video"));
        var button = app.Find<Button>("Buy");
        // The first click disables the button, so the second tap below must add no sound, which
        // leaves a single click in the list.
        button.Clicked.Add(() => button.IsEnabled = false);
        var rest = button.Face.Transform.LocalPosition.Y;

        // Press and release are separate here, so that the face can be measured while it is held
        // down.
        app.Press(app.PointOf("Buy"));
        app.Run(0.2);
        Assert.True(button.Face.Transform.LocalPosition.Y < rest - 10);

        app.Release(app.PointOf("Buy"));
        app.Run(0.5);
        app.Tap(app.PointOf("Buy"));
        Assert.Equal(rest, button.Face.Transform.LocalPosition.Y, precision: 2);
        Assert.Equal("button_disabled_face", button.Face.Require<Sprite>().SpriteName);
        Assert.Single(app.SoundsPlayed, Sounds.Click);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Video ansehen und weiterspielen")]
    public void An_icon_and_its_caption_are_centred_together_inside_the_button(string text)
    {
        Open(card => card.SecondaryButton("Watch", text, icon: "video"));
        var caption = app.Find<Button>("Watch").Caption;

        var left = app.Find<Sprite>("Glyph").WorldArea.Min.X;
        var right = caption.WorldArea.Center.X + caption.TextSize.X / 2;
        // The card is centred on x = 0, so icon and caption are centred as a pair when their outer
        // edges mirror each other, say -150 and 150. The right edge comes from the drawn text, as
        // the label's own area may be wider.
        Assert.Equal(-left, right, tolerance: 1);
        Assert.True(right < Sizes.ButtonWidth / 2);
        Assert.Empty(app.BadLabels());
    }

    [Fact]
    public void A_tap_on_a_rows_text_slides_its_switch()
    {
        Open(card => card.ToggleRow("Music", "Music", "music"));
        var knob = app.Find<Sprite>("Knob").Transform;
        Assert.True(knob.LocalPosition.X < 0);

        // The tap lands on the caption and not on the switch, so the whole row has to react.
        app.Tap("Music/Text");
        app.Run(0.5);

        Assert.True(knob.LocalPosition.X > 0);
        Assert.True(app.IsShown("Switch/On"));
        Assert.Single(app.SoundsPlayed, Sounds.Toggle);
    }

    [Fact]
    public void Plain_content_and_its_bar_follow_each_other()
    {
        Open(card =>
        {
            // Ten rows of 200 make 2000 in a view 400 high. Centres run from -100 for Row0 to
            // -1900 for Row9, so the two are never in view together.
            var content = card.ScrollArea("List", 700, 400).AddContent();
            for (var row = 0; row < 10; row++)
                content.Cell($"Row{row}", 700, 200).At(0, -100 - row * 200);
        });

        // First the bar moves the content, then the wheel moves the content and the bar has to
        // return to 0.
        app.Drag(app.PointOf("Thumb"), app.ScreenPoint(new Vector2(370, -400)));
        app.Run(0.5);
        Assert.True(app.IsShown("Row9"));
        Assert.False(app.IsShown("Row0"));

        app.TurnWheel(app.ScreenPoint(Vector2.Zero), 100);
        app.Run(2);
        Assert.True(app.IsShown("Row0"));
        Assert.Equal(0, app.Find<ScrollBar>("Bar").Value, precision: 2);
    }

    [Fact]
    public void Every_sprite_of_the_art_draws_something_and_leaves_its_slices_a_middle()
    {
        Assert.NotEmpty(SpriteAtlas.Standard.Names);
        Assert.All(SpriteAtlas.Standard.Names, name =>
        {
            var picture = SpriteAtlas.Standard.Find(name)!;
            // A sprite that drew nothing would encode to the same bytes as an untouched texture.
            Assert.NotEqual(new Texture(16, 16).EncodePng(), picture.ToTexture(16, 16).EncodePng());
            // Strictly less, so that something is left between the borders to stretch.
            Assert.True(picture.Slice.Left + picture.Slice.Right < picture.Size.X);
            Assert.True(picture.Slice.Top + picture.Slice.Bottom < picture.Size.Y);
        });
    }

    /// <summary>
    /// Returns while the panel is still opening. Registering the library under the name of
    /// PanelTemplates is what lets PushPanel find Key, so it has to come first.
    /// </summary>
    private static UIPanelController Push(Action<SceneObject> fill)
    {
        var template = new Template("Sample", root =>
        {
            fill(root.Dialog("Sample", height: 900));
            root.Popup(new UIPanelController());
        });
        ResourceLibrary.Register(nameof(PanelTemplates), new PanelTemplates { templates = [new(Key, template)] });
        return UINavigationController.instance.PushPanel(Key);
    }

    private void Open(Action<SceneObject> fill)
    {
        Push(fill);
        app.WaitUntilOpened(Key);
    }
}
