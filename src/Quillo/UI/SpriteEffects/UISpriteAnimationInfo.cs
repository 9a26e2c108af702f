namespace Quillo.UI.SpriteEffects;

/// <summary>A frame that is the name of a sprite in an atlas.</summary>
[Unreached]
public class UISpriteAnimationInfo : FrameInfo<string>;
