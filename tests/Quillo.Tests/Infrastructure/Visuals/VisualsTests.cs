/*
 * Checks how looks such as gray, tint or transparency are put on objects, mostly by drawing a
 * frame and reading colours at chosen points. The material cache gives an object a clone of its
 * material to carry the look, and reverting puts the first material back. The remaining tests
 * cover texture scaling and a queue of debug drawings.
 */
using Quillo.Infrastructure.Visuals;
using static Quillo.Tests.DrawnScene;

namespace Quillo.Tests.Infrastructure;

public sealed class VisualsTests : IDisposable
{
    private static readonly Color Orange = new(1, 0.5f, 0), GrayOfOrange = new(0.59f, 0.59f, 0.59f);

    private readonly DrawnScene scene = new();

    private static MaterialCacheManager Cache => MaterialCacheManager.instance;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData("sprite")]
    [InlineData("mesh")]
    [InlineData("line")]
    public void Every_look_shows_on_every_kind_of_renderer_until_it_is_reverted(string kind)
    {
        var target = new SceneObject();
        target.AddChild("Body").Add<Renderer>(kind switch
        {
            "sprite" => new SpriteRenderer { Picture = Swatch(Orange), Size = Vector2.One },
            "mesh" => new MeshRenderer { Material = { Picture = Swatch(Orange) } },
            _ => new PolylineRenderer { Points = [-Vector3.UnitX, Vector3.UnitX], Width = 1, Color = Orange },
        });

        (Action Apply, Color Expected)[] looks =
        [
            (() => Cache.SetAlpha(target, 0.5f), Color.Lerp(Ground, Orange, 0.5f)),
            (() => Cache.SetGray(target), GrayOfOrange),
            (() => Cache.SetAlpha(target, 0.5f), Color.Lerp(Ground, GrayOfOrange, 0.5f)),
            (() => Cache.SetWhite(target, 0.5f), new Color(1, 0.75f, 0.5f)),
            (() => Cache.SetBrightness(target, 0.5f), new Color(0.5f, 0.25f, 0)),
            (() => Cache.SetBrightness(target, 2), new Color(1, 0.75f, 0.5f)),
            (() => Cache.SetTint(target, Green), new Color(0, 0.5f, 0)),
            (() => Cache.RevertMaterial(target), Orange),
            (() => TextureUtil.ChangeColorIntoGray(target), GrayOfOrange),
        ];
        // The looks are applied to one object in turn, so their order counts. Alpha after gray
        // keeps the gray, while white after alpha is opaque again. Half white takes orange (1,
        // 0.5, 0) to (1, 0.75, 0.5), and a brightness of 0.5 halves it to (0.5, 0.25, 0). Each
        // look starts from the orange, not from the colour before it.
        foreach (var (apply, expected) in looks)
        {
            apply();
            // The target is 1 high, so a point 0.6 above its centre must still show the ground.
            scene.AssertShows((0, 0, expected), (0, 0.6f, Ground));
        }
    }

    [Fact]
    public void An_object_has_one_clone_which_lives_until_its_look_changes_or_is_reverted()
    {
        var body = Square(Red);
        var origin = body.Material = new Material { Name = "Ball" };
        var child = body.Owner.AddChild("Child").Add<SpriteRenderer>();

        Cache.SetGray(body.Owner);
        var gray = body.Material;
        // Asking for the same look again must reuse the clone, which both renderers of the object
        // share.
        Cache.SetGray(body.Owner);
        Assert.Equal([gray, gray], [body.Material, child.Material]);

        Cache.SetTint(body.Owner, Green);
        var tint = body.Material;
        // Full alpha needs no clone, so both renderers get the first material back. The tint clone
        // is kept all the same until the revert.
        Cache.SetAlpha(body.Owner, 1);
        // Destroyed objects are checked after a frame, once the destruction has taken effect.
        scene.Step();
        Assert.Equal([origin, origin], [body.Material, child.Material]);
        Assert.Equal(("Ball_Clone", true, false), (tint.Name, gray.IsDestroyed, tint.IsDestroyed));

        Cache.RevertMaterial(body.Owner);
        scene.Step();
        Assert.Equal((true, false, Color.White), (tint.IsDestroyed, origin.IsDestroyed, origin.Color));
    }

    [Fact]
    public void An_object_without_active_renderers_is_left_alone()
    {
        var target = new SceneObject();
        var hidden = target.AddChild("Hidden", active: false).Add<MeshRenderer>();

        Cache.SetTint(target, Red);
        Cache.SetAlpha(target, 0.5f);
        Cache.RevertMaterial(target);
        Cache.RevertMaterial(null);

        // The one renderer is inactive, so there is nothing to turn gray and the result is null.
        Assert.Null(TextureUtil.ChangeColorIntoGray(target));
        Assert.Null(hidden.Material.Look);
    }

    [Fact]
    public void Scaling_samples_at_the_lower_left_corners()
    {
        var source = new Texture(4, 4);
        // Red encodes the column and green the row, so a colour tells which source pixel it came
        // from.
        for (var i = 0; i < 16; i++)
            source.SetPixel(i % 4, i / 4, new Color(i % 4 * 0.2f, i / 4 * 0.2f, 0));

        var (smaller, wider) = (TextureUtil.ScaleTexture(source, 2, 2), TextureUtil.ScaleTexture(source, 8, 4));

        Assert.Equal([source.GetPixel(0, 0), source.GetPixel(2, 0)], [smaller.GetPixel(0, 0), smaller.GetPixel(1, 0)]);
        Assert.Equal(source.GetPixel(0, 2), smaller.GetPixel(0, 1));
        // At double width, column 1 falls halfway between source columns 0 and 1, and so between
        // red 0 and 0.2.
        Assert.Equal(0.1f, wider.GetPixel(1, 0).R, tolerance: 0.005f);
    }

    [Fact]
    public void Queued_gizmos_wait_for_the_debug_drawing_and_show_once_in_order()
    {
        GizmosDrawer.Enqueue(() => DebugDrawing.Circle(Red, Vector3.Zero, 1));
        GizmosDrawer.Enqueue(DrawEveryFrame);
        // Debug drawing is still off, so nothing shows and the queue must keep both actions.
        scene.AssertShows((0, 1, Ground));

        DebugDrawing.IsOn = true;

        // The circle and the line meet at (1, 0), where green shows because the line was queued
        // later.
        scene.AssertShows((0, 1, Red), (1, 0, Green), (0, 0.5f, Ground));
        scene.AssertShows((0, 1, Ground), (1, 0, Green));

        static void DrawEveryFrame()
        {
            DebugDrawing.Line(Green, Vector3.Zero, new(2, 0, 0));
            // An action queued while the queue is being drawn waits for the next frame, so this
            // repeats once per frame without looping.
            GizmosDrawer.Enqueue(DrawEveryFrame);
        }
    }
}
