/*
 * Checks drawing from scene to pixels, the atlas that pictures are laid on, the memory of both
 * atlas and particles, and the decoding of images. The scene tests place renderers before the
 * camera, step a frame and read pixels from a screenshot. The atlas tests ask PictureAtlas
 * directly for pictures of chosen sizes and compare the textures and the bytes held. The atlas is
 * static, so tests that depend on its layout empty it first through IconOnEmptyAtlas.
 */
using System.Runtime.CompilerServices;

namespace Quillo.Engine.Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestApp app = new();
    /// <summary>
    /// At this half height a unit is 100 pixels, with the origin at (270, 480) and y rising: (1, 2)
    /// lands on (270 + 100, 480 + 200) = (370, 680).
    /// </summary>
    private readonly Camera camera = new SceneObject().Add(new Camera { HalfHeight = 4.8f, Background = Color.White });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Renderers_are_drawn_by_camera_layer_and_order_where_the_camera_says()
    {
        Square(Red, at: new(1, 2, 0)).SortingOrder = 1;
        Square(Green, at: new(1.5f, 2, 0));
        // In the same place as the red square but on the UI layer; the red pixel expected there
        // shows that this camera leaves that layer out.
        Square(Blue, at: new(1, 2, 0)).Owner.Layer = Layer.UI;
        Square(Color.Black.WithAlpha(0.5f), at: new(-1, -1, 0));

        app.Step();
        var shot = app.Screenshot();

        Assert.Equal(new Vector2(370, 680), camera.WorldToScreen(new(1, 2, 0)));
        // Red spans 320 to 420 and green 370 to 470. They overlap at 410, where red wins by its
        // sorting order though it was added first; 430 is green alone and 480 bare background.
        Assert.Equal(
            [Red, Green, Color.White], [shot.GetPixel(410, 680), shot.GetPixel(430, 680), shot.GetPixel(480, 680)]);
        // Half-transparent black over white.
        Assert.Equal(0.5f, shot.GetPixel(170, 380).R, tolerance: 0.01f);
    }

    [Fact]
    public void Different_pictures_share_one_batch_and_stand_upright()
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(0, 1, Red);
        texture.SetPixel(1, 0, Blue);
        var decoded = Texture.Decode(texture.EncodePng())!;
        // Two units wide about the origin, so it covers 170 to 370 across and 380 to 580 upwards.
        // Red, in row 1 of the texture, must show at the top left and blue at the bottom right.
        new SceneObject().Add(new SpriteRenderer { Picture = new BitmapPicture(decoded), Size = new(2) });
        Square(Color.White, at: new(0, 3, 0)).Material.Picture = ResourceLibrary.Load<Picture>("icon");

        app.Step();
        var shot = app.Screenshot();

        // A sprite and a mesh with different pictures can share a batch only when both pictures
        // lie on one texture.
        Assert.Equal(1, app.Host.Display.LastFrame.Batches.Length);
        Assert.Equal([Red, Blue], [shot.GetPixel(180, 570), shot.GetPixel(360, 390)]);
        Assert.NotEqual(Color.White, shot.GetPixel(270, 780));
    }

    [Fact]
    public void The_atlas_does_not_grow_without_end_under_pictures_that_keep_changing()
    {
        var square = Square(Color.White, Vector3.Zero);
        // Makes the square 500 pixels a side. Kept at that size, 120 pictures of four bytes a
        // pixel would take 120 million bytes, far over the bound of 32 MB.
        square.Transform.LocalScale = new Vector3(5);
        for (var frame = 0; frame < 120; frame++)
        {
            square.Material.Picture = new BitmapPicture(new Texture(4, 4));
            app.Step();
            Assert.InRange(PictureAtlas.BytesHeld, 0, 32 << 20);
        }
    }

    [Fact]
    public void Memory_given_back_after_the_atlas_is_told_to_empty_takes_its_pictures_too()
    {
        var picture = DrawnLarge();

        PictureAtlas.Evict();
        Memory.GiveBack();

        // The weak reference dies only if neither the atlas nor anything else still holds the
        // texture.
        Assert.False(picture.IsAlive);
    }

    [Fact]
    public void A_small_picture_takes_the_room_beside_tall_ones_before_another_page()
    {
        var icon = IconOnEmptyAtlas();
        // Each too short for the shelves before it, together they take the height of a page.
        var tall = PictureAtlas.Get(icon, 20, 500);
        PictureAtlas.Get(icon, 20, 330);
        PictureAtlas.Get(icon, 20, 170);
        var held = PictureAtlas.BytesHeld;

        var small = PictureAtlas.Get(icon, 100, 100);

        // No bytes were added and the texture is the same, so the small picture went beside the
        // tall ones, whose heights of 500, 330 and 170 leave little room below.
        Assert.Equal((held, tall.Texture), (PictureAtlas.BytesHeld, small.Texture));
    }

    [Fact]
    public void A_tall_picture_that_finds_the_pages_full_gets_a_texture_of_its_own()
    {
        var icon = IconOnEmptyAtlas();
        var first = PictureAtlas.Get(icon, 1000, 500);
        PictureAtlas.Get(icon, 1000, 490);
        var held = PictureAtlas.BytesHeld;

        // Neither fits in what the two wide pictures leave free. The one of 300 gets a texture of
        // exactly its size, while the one of 200 opens a new page, which is why the bytes grow by
        // both.
        var (tall, small) = (PictureAtlas.Get(icon, 300, 300), PictureAtlas.Get(icon, 200, 200));

        Assert.Equal((300, 300), (tall.Texture.Width, tall.Texture.Height));
        Assert.NotSame(first.Texture, small.Texture);
        Assert.Equal(held + (300 * 300 + AtlasPage.Side * AtlasPage.Side) * Texture.BytesPerPixel, PictureAtlas.BytesHeld);
    }

    [Fact]
    public void A_new_picture_goes_on_the_page_of_the_one_drawn_before_it()
    {
        var icon = IconOnEmptyAtlas();
        // The first page keeps a few rows free; the second opens for a picture too tall for them.
        var first = PictureAtlas.Get(icon, 1000, 500).Texture;
        PictureAtlas.Get(icon, 1000, 490);
        var second = PictureAtlas.Get(icon, 100, 200).Texture;

        var afterSecond = PictureAtlas.Get(icon, 50, 10).Texture;
        // Already on the first page, so this lays nothing new; it only makes that page the last
        // one used, and the next small picture follows it there.
        PictureAtlas.Get(icon, 1000, 500);
        var afterFirst = PictureAtlas.Get(icon, 40, 8).Texture;

        Assert.NotSame(first, second);
        Assert.Equal([second, first], [afterSecond, afterFirst]);
    }

    [Fact]
    public void The_first_burst_of_an_emitter_allocates_nothing_once_another_has_burst()
    {
        // Now and then a frame allocates a few kilobytes that no emitter asked for. A burst that allocates does so
        // every time, so a frame that allocated is measured again, with new emitters, before that is concluded.
        var (count, quiet, bursting) = (0, 0L, 0L);
        for (var attempt = 0; attempt < 3 && (attempt == 0 || bursting != quiet); attempt++)
        {
            // This one bursts by itself during the three frames, which gets the shared first-time
            // work done; the other waits for Play, so that its first burst falls into the measured
            // frame.
            new SceneObject().Add(new ParticleEmitter { BurstCount = 40 });
            var emitter = new SceneObject().Add(new ParticleEmitter { BurstCount = 40, PlaysOnEnable = false });
            app.Step(frames: 3);

            // What a frame without a new burst allocates, as the measure for the one with it.
            quiet = AllocatedBy(() => app.Step());
            bursting = AllocatedBy(() =>
            {
                emitter.Play();
                app.Step();
            });
            count = emitter.Count;
        }

        // The count proves that the burst took place; without it, equal allocations would say
        // nothing.
        Assert.Equal((40, quiet), (count, bursting));
    }

    [Fact]
    public void Only_whole_images_decode()
    {
        var png = ResourceLibrary.Load<Picture>("icon")!.ToTexture(64, 64).EncodePng();

        Assert.NotNull(Texture.Decode(png));
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode("<html></html>"u8));
        Assert.Null(Texture.Decode([]));
    }

    private static long AllocatedBy(Action work)
    {
        // Counts this thread alone. The delegate passed in was made before this line, so it is not
        // part of the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Apart, so that no hidden local of the test holds the texture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DrawnLarge() =>
        new(PictureAtlas.Get(ResourceLibrary.Load<Picture>("icon")!, 1500, 1500).Texture);

    /// <summary>A picture to lay at any size on an atlas emptied first, so that a test sees where each lands.</summary>
    private static Picture IconOnEmptyAtlas()
    {
        // In this order, since the second call clears only what the first has marked for emptying.
        PictureAtlas.Evict();
        PictureAtlas.ClearIfEvicted();
        return ResourceLibrary.Load<Picture>("icon")!;
    }

    private static MeshRenderer Square(Color color, Vector3 at) =>
        new SceneObject { Transform = { Position = at } }.Add(new MeshRenderer { Material = { Color = color } });
}
