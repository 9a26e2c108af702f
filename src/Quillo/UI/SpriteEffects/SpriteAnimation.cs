namespace Quillo.UI.SpriteEffects;

/// <summary>Steps a sprite renderer through pictures.</summary>
public class SpriteAnimation : FrameAnimation<SpriteRenderer, SpriteAnimationInfo, Picture>
{
    [Unreached]
    public SpriteRenderer? target => sprTarget;

    /// <summary>
    /// Destroys, at once, the target's object when that is a <see cref="SpriteObject"/>, and else its own.
    /// </summary>
    [Unreached]
    public void Dispose()
    {
        var spriteObject = sprTarget?.Owner.Find<SpriteObject>();
        Forget();
        if (spriteObject is not null)
            spriteObject.Dispose();
        else
            Owner.DestroyNow();
    }

    protected override void Apply(SpriteRenderer target, Picture frame, bool stepped) => target.Picture = frame;
}
