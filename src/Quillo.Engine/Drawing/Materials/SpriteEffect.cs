namespace Quillo.Engine.Drawing;

/// <summary>
/// Draws a sprite in place of its plain drawing, from passes of <see cref="SpriteRenderer.DrawPass"/>.
/// </summary>
public delegate void SpriteEffect(SpriteRenderer sprite, Painter painter);
