/*
 * Checks the outline effect by its return values and by the colours it draws at given points. The
 * constructor puts an Outline3D on the camera of a new DrawnScene, and the tests then drive it
 * through its static methods. Renderers are registered first and show an outline after Rebuild;
 * later movement needs no further call.
 */
using Quillo.Utility.Geometry;
using static Quillo.Tests.DrawnScene;

namespace Quillo.Tests.Utility;

public sealed class Outline3DTests : IDisposable
{
    private readonly DrawnScene scene = new();
    private readonly Outline3D outline;

    public Outline3DTests() => outline = scene.Camera.Owner.Add(new Outline3D
    {
        targetCamera = scene.Camera,
        meshMaterial = OutlineMaterials.Mask(),
        effectMaterial = OutlineMaterials.Outline(Green, widthInPixels: 6),
    });

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Each_operation_answers_whether_it_changed_anything()
    {
        var square = Square(Red);

        // The answers depend on what earlier calls left behind, so the order of these lines
        // matters.
        Assert.Equal([true, false], [Outline3D.AddRenderer(square), Outline3D.AddRenderer(square)]);
        // Rebuild has work to do after a change and none the second time, unless it is forced with
        // true.
        Assert.Equal([true, false, true], [Outline3D.Rebuild(), Outline3D.Rebuild(), Outline3D.Rebuild(true)]);
        Assert.Equal([true, false], [Outline3D.RemoveRenderer(square), Outline3D.RemoveRenderer(square)]);
        Assert.Equal([false, true, true], [Outline3D.ClearAll(), Outline3D.AddRenderer(square), Outline3D.ClearAll()]);
        outline.Enabled = false;
        // With the component disabled the static methods find nothing to work on, and even a
        // forced Rebuild answers false.
        Assert.Equal([false, false], [Outline3D.AddRenderer(square), Outline3D.Rebuild(true)]);
    }

    [Fact]
    public void One_outline_runs_around_the_registered_renderers_and_follows_them()
    {
        var (left, right) = (Square(Red, y: 2), Square(Red, x: 0.8f, y: 2));
        Square(Color.White, x: -1, y: 2);
        Outline3D.AddRenderer(left);
        Outline3D.AddRenderer(right);
        // Registering alone draws nothing.
        scene.AssertShows((0, 2.53f, Ground));

        Outline3D.Rebuild(false);
        // The upper edge lies between 2.48 and 2.53, and the line ends before 2.58. At 0.53 the
        // right square covers the left one's edge, so no line runs between them; the white square
        // is not registered and gets none.
        scene.AssertShows(
            (0, 2.53f, Green), (0, 2.58f, Ground), (0, 2.48f, Red), (0.53f, 2, Red),
            (-0.53f, 2, Green), (-1, 2.53f, Ground));

        left.Transform.Position = Vector3.Zero;
        // The destroyed renderer was never removed, yet its outline has to vanish without a
        // Rebuild.
        right.Owner.DestroyNow();
        scene.AssertShows((0.53f, 0, Green), (0, 2.53f, Ground), (1, 2.53f, Ground));

        outline.Enabled = false;
        scene.AssertShows((0.53f, 0, Ground));
    }

    [Fact]
    public void The_mask_can_be_looked_at_in_a_window_of_another_size()
    {
        Outline3D.AddRenderer(Square(Red, y: 2));
        // This step runs at the first display size, so the mask is then shown at a size that has
        // changed since.
        scene.Step();
        scene.Host.Display.Size = new Vector2(270, 480);

        outline.visualizeRenderTarget = true;
        outline.Refresh();

        scene.AssertShows((0, 2, Color.White), (0, -2, Color.Black));
    }
}
