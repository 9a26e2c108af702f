namespace Quillo.UI;

/// <summary>Sizes a camera, once, so that a sprite fills the screen.</summary>
[Unreached]
public class ViewportSpriteBoundFit : Behaviour
{
    public required SpriteRenderer cameraBoundSprite;
    public required Camera cam;
    public FitMode fitMode = FitMode.Entire;
    public StartMode startMode = StartMode.FirstFrame;

    public enum FitMode
    {
        /// <summary>The sprite's width fills the screen's.</summary>
        Vertical,

        /// <summary>The sprite's height fills the screen's.</summary>
        Horizontal,

        /// <summary>The whole sprite is seen.</summary>
        Entire,
    }

    public enum StartMode
    {
        Created,
        FirstFrame,
    }

    /// <summary>The screen's size when the component was created.</summary>
    public Vector2 resolution { get; private set; }

    /// <summary>The height of the smallest view that shows the whole sprite.</summary>
    protected float HeightForEntireSprite => Math.Max(SpriteSize.Y, HeightForSpriteWidth);

    private Vector2 SpriteSize => cameraBoundSprite.WorldBounds.Size;

    private float HeightForSpriteWidth => SpriteSize.X * App.ScreenSize.Y / App.ScreenSize.X;

    public void DoFit()
    {
        if (fitMode == FitMode.Vertical)
            DoVerticalFit();
        else if (fitMode == FitMode.Horizontal)
            DoHorizontalFit();
        else
            DoEntireFit();
    }

    protected override void OnCreate()
    {
        resolution = App.ScreenSize;
        if (startMode == StartMode.Created)
            DoFit();
    }

    protected override void OnFirstFrame()
    {
        if (startMode == StartMode.FirstFrame)
            DoFit();
    }

    protected virtual void DoEntireFit() => cam.HalfHeight = HeightForEntireSprite / 2;

    private void DoVerticalFit() => cam.HalfHeight = HeightForSpriteWidth / 2;

    private void DoHorizontalFit() => cam.HalfHeight = SpriteSize.Y / 2;
}
