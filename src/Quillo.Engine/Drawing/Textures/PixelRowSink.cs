namespace Quillo.Engine.Drawing;

/// <summary>
/// Takes a row of a decoded picture, of any format, as premultiplied RGBA: the row's number, its first column and the
/// step to the next column, which is more than one in a pass over an interlaced picture.
/// </summary>
internal delegate void PixelRowSink(int y, int firstX, int stepX, ReadOnlySpan<byte> pixels);
