/*
 * Tests that labels with a common SharedFit are drawn at one font size, the largest at which each
 * of them fits. The test changes, hides and destroys captions and checks that the others follow at
 * once or after a Step.
 */
namespace Quillo.Widgets.Tests.Labels;

public sealed class SharedFitTests : IDisposable
{
    private readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Captions_that_share_a_fit_take_the_size_of_the_one_that_needs_the_least()
    {
        var fit = new SharedFit();
        var captions = new[] { "Go", "Achievements", "Sign out" }
            .Select((text, i) => scene.Place($"Caption{i}", Caption(text, fit), x: i * 200))
            .ToArray();
        // The same long text without a shared fit gives the size to expect.
        var alone = scene.Place("Alone", Caption("Achievements", fit: null), y: 200);
        // A hidden caption still counts, or the other two would stay at 40.
        captions[1].Owner.SetActive(false);
        scene.Step();

        Assert.True(alone.Layout.FontSize < 40, "The long caption has to shrink.");
        Assert.All(captions, caption => Assert.Equal(alone.Layout.FontSize, caption.Layout.FontSize));
        Assert.Empty(scene.BadLabels());

        // All three texts now fit at 40, so the size must also grow back.
        captions[1].Text = "Medals";
        Assert.All(captions, caption => Assert.Equal(40, caption.Layout.FontSize));

        captions[2].Text = "Anmelden und abmelden";
        Assert.All(captions, caption => Assert.Equal(captions[2].Layout.FontSize, caption.Layout.FontSize));
        captions[2].Owner.Destroy();
        // Destroy takes effect only with the step; then the long text no longer holds the others
        // down.
        scene.Step();
        Assert.Equal(40, captions[1].Layout.FontSize);
    }

    private static Label Caption(string text, SharedFit? fit) => new()
    {
        Text = text,
        FontSize = 40,
        Size = new Vector2(184, 44),
        MaxLines = 1,
        Overflow = TextOverflow.Shrink,
        OutlineWidth = 2,
        SharedFit = fit,
    };
}
