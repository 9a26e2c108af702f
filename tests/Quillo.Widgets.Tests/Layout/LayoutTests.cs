/*
 * Tests where widgets end up: anchors to panels and other widgets, grids, and how sprites meet the
 * pixels of the screen. The tests place widgets, let a Step apply the layout, and compare areas,
 * positions or the vertices and colours drawn. Coordinates have their origin in the middle of the
 * screen and y pointing up.
 */
namespace Quillo.Widgets.Tests.Layout;

public sealed class LayoutTests : IDisposable
{
    private readonly WidgetScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_widget_anchored_to_a_panel_covers_a_screen_of_any_shape()
    {
        var panel = scene.Place("Panel", new DrawPanel(), x: 300);
        var backdrop = scene.Place(
            "Backdrop", new Widget { Pivot = Pivot.TopLeft, Anchor = Anchor.Fill(panel, 10) }, parent: panel);

        scene.Step();
        // The screen is 1080 by 1920 units, and the margin of 10 widens it on every side. The
        // panel's own shift to x = 300 doesn't matter.
        Assert.Equal(new Rect(-550, -970, 1100, 1940), backdrop.WorldArea);

        scene.Host.Display.Size = new Vector2(540, 1200);
        scene.Step();
        // The width stays 1080 units, so 540 pixels make two units each and 1200 pixels become
        // 2400, plus 20 of margin.
        Assert.Equal(new Rect(-550, -1210, 1100, 2420), backdrop.WorldArea);
        Assert.Equal(0, scene.At(-540, -1200).Length(), tolerance: 0.01f);
    }

    [Fact]
    public void An_anchored_widget_follows_its_target_and_keeps_a_move()
    {
        var card = scene.Place("Card", new Widget { Size = new Vector2(400, 200) });
        var badge = scene.Place("Badge", new Widget { Anchor = Anchor.At(card, Pivot.TopRight, new Vector2(-5, 0)) });

        badge.MoveBy(new Vector2(0, 20));
        card.Width = 600;
        scene.Step();

        // The wider card's top right corner is at (300, 100). The offset takes 5 off x, and the
        // move of 20 is kept on top of the anchor.
        Assert.Equal(Rect.FromCenter(new Vector2(295, 120), new Vector2(100)), badge.WorldArea);
    }

    [Fact]
    public void A_grid_centres_its_rows_and_skips_hidden_children()
    {
        var grid = scene.Place("Grid", new Grid { CellSize = new Vector2(100, 60), Columns = 2 });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Owner.AddChild("Cell")).ToList();
        cells[1].SetActive(false);

        scene.Step();

        // The hidden cell takes no place and isn't moved. The block of rows is centred as a whole,
        // so the lone cell of the second row stands in the left column.
        Assert.Equal(
            [new(-50, 30, 0), default, new(50, 30, 0), new(-50, -30, 0)],
            cells.Select(cell => cell.Transform.LocalPosition));
    }

    [Fact]
    public void A_sprite_at_rest_lies_on_whole_pixels_and_has_one_texel_for_each()
    {
        scene.Place("Coin", new Sprite { SpriteName = "coin", Size = new Vector2(83) }, x: 10.7f, y: -3.3f);

        scene.Step();

        var frame = scene.Host.Display.LastFrame;
        // Corners 0 and 2 lie opposite each other, so they span the whole sprite both on screen
        // and in the texture.
        var corners = frame.VerticesOf(frame.Batches[0]);
        var pixels = Rect.Spanning(corners[0].Position, corners[2].Position);
        var texels = Rect.Spanning(corners[0].TexturePoint, corners[2].TexturePoint).Size
            * frame.Batches[0].Texture.Size;
        Assert.Equal(0, Vector2.Distance(pixels.Min, Vector2.Round(pixels.Min)), tolerance: 0.01f);
        Assert.Equal(0, Vector2.Distance(pixels.Size, texels), tolerance: 0.01f);
    }

    [Fact]
    public void A_stretched_sprite_keeps_the_shape_of_its_corners()
    {
        scene.Place("Box", new Sprite { SpriteName = "rounded_box", Size = new Vector2(1000, 1600) });

        // Two units in from the corner at (500, 800) is outside the rounding. 60 units along the
        // top edge is solid, so the corner wasn't stretched with the box.
        Assert.Equal(0, scene.ColorAt(498, 798).A);
        Assert.Equal(1, scene.ColorAt(440, 796).A);
    }
}
