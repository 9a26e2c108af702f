/*
 * Tests how labels are laid out and drawn: markup, outlines, fonts that stand for others, cost in
 * memory and batches, and text that doesn't fit. Some tests read finished pixels or the batches of
 * the last frame, which exist only after a Step; others ask the label for its size or lines. The
 * last test checks the harness's own search for bad labels.
 */
namespace Quillo.Widgets.Tests.Labels;

public sealed class LabelTests : IDisposable
{
    private readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Markup_colours_the_letters_but_not_their_outline()
    {
        var label = scene.Place("Bars", new Label
        {
            Text = "[FF0000][b]I[/b][-]   I",
            FontSize = 300,
            Overflow = TextOverflow.Grow,
            OutlineWidth = 20,
            OutlineColor = new Color(0, 0, 1),
        });

        scene.Step();

        var picture = scene.Screenshot();
        var across = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2));
        var widths = across.CountBy(color => color).ToDictionary();
        Assert.True(widths[new Color(1, 0, 0)] > widths[Color.White] + 3);
        // Two letters have four outline edges on this row, so each is 8.5 to 10 pixels wide. They
        // keep their blue even around the red letter.
        Assert.InRange(widths[label.OutlineColor], 34, 40);
    }

    [Fact]
    public void Shown_and_hidden_labels_follow_their_reference_font()
    {
        var reference = Font.Reference();
        var labels = new[] { "Shown", "Hidden" }
            .Select(name => scene.Place(name, new Label { Text = "Go", Font = reference }))
            .ToList();
        // Measured before the font changes, so the hidden label too has an old layout that must be
        // given up.
        var width = labels.Max(label => label.TextSize.X);
        labels[1].Owner.SetActive(false);

        reference.StandsFor = Fonts.For("en", heavy: true);

        Assert.All(labels, label => Assert.True(label.TextSize.X > width));
    }

    [Fact]
    public void A_changing_score_is_one_batch_with_its_sprite_and_needs_no_new_pixels_or_memory()
    {
        scene.Place("Pill", new Sprite { SpriteName = "pill", Size = new Vector2(600, 120), TakesInput = true });
        // Shows all ten digits, so the later text needs no glyph that is not yet in the atlas.
        var label = scene.Place(
            "Score", new Label { Text = "0123456789", FontSize = 64, Size = new(600, 100), OutlineWidth = 4 });
        scene.Send(InputEvent.Hover(scene.At(0, 0)));
        scene.Run(2);
        var atlas = scene.Host.Display.LastFrame.Batches[0].Texture;
        // Empties the record of changes, so that null further down means nothing was drawn into
        // the atlas since.
        atlas.TakeChanges();

        var before = GC.GetAllocatedBytesForCurrentThread();
        (label.Text, label.Transform.LocalScale) = ("90817", new Vector3(1.2f));
        scene.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Null(atlas.TakeChanges());
        Assert.Equal(1, scene.Host.Display.LastFrame.Batches.Length);
    }

    [Fact]
    public void A_name_of_millions_of_characters_is_cut_to_its_box_with_little_work()
    {
        var label = scene.Place("Name", new Label
        {
            Text = "Moon",
            FontSize = 26,
            Size = new Vector2(168, 38),
            Overflow = TextOverflow.Ellipsis,
            UsesMarkup = false,
        });
        scene.Step();
        // Created before the count starts, so its own 8 MB are left out. One copy of it would
        // break the limit of 1,000,000 bytes.
        label.Text = new string('B', 4_000_000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Step();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.Matches("^B{5,}…$", Assert.Single(label.Layout.Lines));
        Assert.InRange(label.TextSize.X, 100, 168);
    }

    [Fact]
    public void The_harness_finds_labels_that_do_not_fit_or_lack_glyphs()
    {
        scene.Place("Fine", new Label { Text = "Einstellungen", Size = new Vector2(260, 60) });
        // Each of these three has one fault: too wide for its only line, a box far too small, and
        // a letter the font lacks. A fault starts with the widget's path, which is all that is
        // compared.
        scene.Place("Tiny", new Label { Text = "Einstellungen", Size = new Vector2(150, 60), MaxLines = 1 });
        scene.Place("Cut", new Label { Text = "Einstellungen", Size = new Vector2(60, 20) });
        scene.Place("Odd", new Label { Text = "א" });

        Assert.Equal(["Root/Tiny", "Root/Cut", "Root/Odd"], scene.BadLabels().Select(fault => fault.Split(' ')[0]));
    }
}
