namespace Quillo.UI.SpriteEffects;

/// <summary>A frame that is a picture.</summary>
public class SpriteAnimationInfo : FrameInfo<Picture>;
