namespace Quillo.UI.SpriteEffects;

/// <summary>A frame that is the name of a sprite in an atlas. Nothing that this game runs uses it.</summary>
public class UISpriteAnimationInfo : FrameInfo<string>;
