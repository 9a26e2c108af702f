/*
 * Checks frame animations, their random players, and the flash and outline of sprites by stepping
 * a TestApp and reading back what a sprite shows. Animate builds an animation whose frame pictures
 * are named by their index, so FramesShown can report a run as a string such as "0112". The
 * completions field counts the completion callbacks of a test and starts at 0 each time, because
 * xUnit makes a new instance for each test case.
 */
using Quillo.UI.SpriteEffects;

namespace Quillo.Tests.UI;

public sealed class SpriteEffectTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly TestApp app = new();
    private int completions;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false, "01233", 1)]
    [InlineData(true, "01230", 1)]
    public void Frames_follow_at_their_rate_and_the_last_stays_or_wraps(bool loops, string shown, int completed)
    {
        var animation = Animate(new SpriteAnimation { fps = 10, useLoop = loops }, 0, 0, 0, 0);

        // The samples fall at 0.05, 0.15, 0.25, 0.35 and 0.45 s, in the middle of each tenth, so
        // rounding cannot shift a frame. The fifth lies past the four frames, where the animation
        // holds 3 or wraps to 0.
        Assert.Equal(shown, FramesShown(animation, 0.05, 0.1, 0.1, 0.1, 0.1));
        Assert.Equal((completed, loops), (completions, animation.isPlaying));
    }

    [Fact]
    public void Each_frame_may_have_its_own_time()
    {
        var animation = Animate(new SpriteAnimation { useFrameDuration = true, speed = 2 }, 0.1f, 0.5f, 0.1f);

        // Speed 2 halves the times to 0.05, 0.25 and 0.05 s, so frames change at 0.05 and 0.30 s.
        // The samples at 0.04, 0.08, 0.28 and 0.32 s fall on either side of those changes.
        Assert.Equal("0112", FramesShown(animation, 0.04, 0.04, 0.2, 0.04));
    }

    /// <summary>
    /// Frames without a length must still be passed, once, instead of being stepped over forever.
    /// Without forward speed no end is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(0.1f, -1, 0)]
    [InlineData(0.1f, 0, 0)]
    public void A_frame_time_of_nothing_or_less_does_not_hang(float duration, float speed, int completed)
    {
        Animate(new SpriteAnimation { useFrameDuration = true, speed = speed }, duration, duration);

        app.Step(3);

        Assert.Equal(completed, completions);
    }

    [Fact]
    public void Random_play_hides_the_animation_between_plays()
    {
        var animation = Animate(new SpriteAnimation { fps = 10 }, 0, 0);
        // The player sits on the very object it hides, so its wait for the next play has to go on
        // while that object is inactive.
        animation.Owner.Add(new SpriteAnimationRandomPlay { anim = animation, disableOnEnd = true });

        app.Run(2.1);
        Assert.Equal((1, false), (completions, animation.Owner.IsActive));
        app.RunUntil(() => completions == 2, seconds: 3.5);
    }

    [Fact]
    public void Random_play_starts_an_animation_that_is_created_after_it()
    {
        // Being inactive, the parent keeps both components from waking until all is wired. As
        // playOnAwake is off, only the random player can set the animation going.
        var parent = new SceneObject("Parent", parent: null, active: false);
        var sprite = parent.AddChild("Walker").Add<SpriteRenderer>();
        SpriteAnimationInfo frame = new() { frame = SpriteAtlas.Standard.Find("pixel")! };
        var animation = new SpriteAnimation { sprTarget = sprite, playOnAwake = false, frames = [frame, frame] };
        parent.Add(new SpriteAnimationRandomPlay { anim = sprite.Owner.Add(animation) });

        parent.SetActive(true);

        Assert.True(animation.isPlaying);
    }

    [Fact]
    public void A_widget_collects_its_frames_by_prefix_and_survives_finding_none()
    {
        var sprite = WalkerSprite();
        var animation = new UISpriteAnimationEx { sprTarget = sprite, framePrefix = "walk" };
        animation.RebuildFrames();
        sprite.Owner.Add(animation);
        // Text order, not number order: walk10 comes before walk2.
        Assert.Equal(["walk1", "walk10", "walk2"], animation.frames.Select(info => info.frame));

        animation.namePrefix = "run";
        app.Run(0.5);

        Assert.Equal(("walk1", 0), (sprite.SpriteName, animation.totalFrames));
    }

    [Fact]
    public void A_flipbook_stays_on_its_last_frame_unless_its_listener_keeps_it_going()
    {
        var sprite = WalkerSprite();
        var flipbook = sprite.Owner.Add(new UISpriteAnimation2 { NamePrefix = "walk", Loops = false });
        // The first completion sets IsPlaying to true (1 < 2) and the flipbook goes round again;
        // the second sets it to false and ends it.
        flipbook.onComplete += () => flipbook.IsPlaying = ++completions < 2;

        app.Run(1);

        Assert.Equal(("walk2", 2), (sprite.SpriteName, completions));
    }

    [Fact]
    public void A_flash_and_an_outline_show_on_their_own_sprites_only()
    {
        new SceneObject().Add(new Camera { Background = Color.White });
        var shared = new Material();
        var (flashed, plain, outlined) = (Disc(y: 2), Disc(y: 0), Disc(y: -2));
        var flash = flashed.Owner.Add(new SpriteFlash { color = Red, duration = 1 });
        var outline = outlined.Owner.Add(new SpriteOutlineDetail { spriteRenderer = outlined, color = Red });
        // A quarter of the picture's width is 0.25 units on a sprite one unit wide, so the ring
        // beyond the edge at 0.5 covers x = 0.6.
        outline.UpdateOutline(outlined.Picture!.Size.X / 4);

        flash.Flash();
        app.Run(0.5);
        Assert.Equal(0.5f, PixelAt(0, 2).R, tolerance: 0.05f);
        // The first point is in the corner of the flashed sprite but outside its disc, so the
        // flash must leave transparent parts alone.
        Assert.Equal([Color.White, Blue], [PixelAt(0.48f, 2.48f), PixelAt(0, 0)]);
        Assert.Equal([Blue, Red], [PixelAt(0, -2), PixelAt(0.6f, -2)]);

        outline.Enabled = false;
        app.Run(0.6);
        Assert.Equal([Blue, Color.White], [PixelAt(0, 2), PixelAt(0.6f, -2)]);
        Assert.Same(plain.Material, outlined.Material);

        SpriteRenderer Disc(float y) => ObjectAt(y).Add(new SpriteRenderer
        {
            Picture = ResourceLibrary.Load<Picture>("UI/disc"),
            Size = Vector2.One,
            Color = Blue,
            Material = shared,
        });
    }

    [Fact]
    public void A_sprite_object_is_sized_in_pixels_and_goes_with_its_animation()
    {
        var animation = Animate(new SpriteAnimation(), 0, 0);
        var sprite = animation.Owner.Add(new SpriteObject { sprite = animation.target! });

        sprite.radius = 16;
        // A radius of 16 means 32 pixels across, four times the 8-pixel picture.
        Assert.Equal((32f, new Vector3(4)), (sprite.size, sprite.Transform.LocalScale));

        animation.Dispose();
        Assert.True(sprite.IsDestroyed);
    }

    private static SceneObject ObjectAt(float y) => new() { Transform = { Position = new(0, y, 0) } };

    private static BitmapPicture Blank(string name) => new(new Texture(8, 8), name);

    private static Sprite WalkerSprite()
    {
        var atlas = new SpriteAtlas("Walker");
        Array.ForEach(["walk2", "walk10", "walk1", "stand"], name => atlas.Add(name, Blank(name)));
        return new SceneObject().Add(new Sprite { Atlas = atlas });
    }

    private SpriteAnimation Animate(SpriteAnimation animation, params float[] durations)
    {
        animation.sprTarget = new SceneObject().Add<SpriteRenderer>();
        animation.frames =
            [.. durations.Select((time, i) => new SpriteAnimationInfo { frame = Blank($"{i}"), duration = time })];
        animation.onComplete += () => completions++;
        return animation.sprTarget.Owner.Add(animation);
    }

    private string FramesShown(SpriteAnimation animation, params double[] waits) => string.Concat(waits.Select(wait =>
    {
        app.Step(2, wait / 2);
        return animation.target!.Picture!.Name;
    }));

    private Color PixelAt(float x, float y)
    {
        var point = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
        return app.Screenshot().GetPixel((int)point.X, (int)point.Y);
    }
}
