namespace Quillo.Engine.Text;

/// <summary>What markup says of one character. Without a colour it has that of the whole text.</summary>
internal readonly record struct Emphasis(Color? Color, bool Bold);
