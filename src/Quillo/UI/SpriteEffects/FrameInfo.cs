namespace Quillo.UI.SpriteEffects;

/// <summary>One frame of an animation.</summary>
public abstract class FrameInfo<TFrame>
{
    public required TFrame frame;

    /// <summary>In seconds; used by an animation that times each frame on its own.</summary>
    public float duration;
}
