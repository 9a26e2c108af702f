/*
 * Checks how templates are copied by path into a hierarchy, and how large the built-in shapes
 * appear on screen. The second part renders a real frame and counts its lit pixels.
 */
namespace Quillo.Tests.Infrastructure;

public class TemplateUtilTests
{
    [Fact]
    public void A_copy_by_path_is_named_after_it_and_keeps_its_place_in_the_world()
    {
        using var app = new TestApp();
        app.AllowError("[QUILLO::TemplateUtil] Load:: not loaded, res=Panels/None");
        ResourceLibrary.Register("Panels/Toast", new Template("Other", _ => { }));
        var parent = TemplateUtil.GetOrCreateTransform("World/Board");
        parent.Position = new Vector3(5, 0, 0);

        // The position is given in world space: with the parent at x = 5, a world x of 1 becomes a
        // local x of -4. The name comes from the last part of the path, not from the template's
        // own "Other".
        var copy = TemplateUtil.Instantiate("Panels/Toast", parent, pos: new Vector3(1, 0, 0))!;

        Assert.Same(copy.Transform, TemplateUtil.GetOrCreateTransform("Board/Toast"));
        Assert.Equal(new Vector3(-4, 0, 0), copy.Transform.LocalPosition);
        Assert.Null(TemplateUtil.Instantiate("Panels/None", parent));
        Assert.Equal(1, app.TimesLogged("not loaded"));
    }

    /// <summary>
    /// The sphere shows a circle of radius 0.5, or 0.785. The capsule adds a 1 by 1 square to that,
    /// and the plane is seen edge-on.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Sphere, 0.785)]
    [InlineData(PrimitiveShape.Capsule, 1.785)]
    [InlineData(PrimitiveShape.Cylinder, 2)]
    [InlineData(PrimitiveShape.Cube, 1)]
    [InlineData(PrimitiveShape.Plane, 0)]
    public void A_primitive_seen_from_the_front_covers_the_area_of_its_outline(PrimitiveShape shape, double area)
    {
        const int PixelsPerUnit = 96;
        using var app = new TestApp();
        new SceneObject().Add(new Camera { Background = Color.Black });
        TemplateUtil.CreatePrimitive(shape, withCollider: false);

        app.Step();

        // The background is black, so a first byte above zero marks a pixel of the shape.
        var whitePixels = app.Screenshot().Pixels.ToArray().Chunk(Texture.BytesPerPixel).Count(pixel => pixel[0] > 0);
        Assert.Equal(area, (double)whitePixels / (PixelsPerUnit * PixelsPerUnit), tolerance: 0.03);
    }
}
