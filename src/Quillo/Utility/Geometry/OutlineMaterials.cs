using System.Runtime.InteropServices;

namespace Quillo.Utility.Geometry;

/// <summary>The two materials of an <see cref="Outline3D"/>.</summary>
public static class OutlineMaterials
{
    /// <summary>The name of the effect material's number that gives the outline's width in pixels.</summary>
    public const string Width = "_OutlineSize";

    private const byte Half = 128;

    // Multiplies a byte into all four channels of a pixel: a premultiplied white of that opacity.
    private const uint EveryChannel = 0x01010101;

    private static readonly MaterialLook maskLook = new("QUILLO/OutlineMask")
    {
        Draw = static (renderer, _, painter) => renderer.DrawRecolored(painter, Recoloring.Flat, Color.White),
    };

    private static readonly MaterialLook outlineLook = new("QUILLO/OutlineBlend") { Filter = TraceRim };

    /// <summary>For <see cref="Outline3D.meshMaterial"/>: draws a renderer's shape in white.</summary>
    [Unreached]
    public static Material Mask() => new() { Name = "OutlineMask", Look = maskLook };

    /// <summary>For <see cref="Outline3D.effectMaterial"/>: draws a band just outside the white of a mask.</summary>
    [Unreached]
    public static Material Outline(Color color, float widthInPixels = 4) => new()
    {
        Name = "Outline",
        Look = outlineLook,
        Color = color,
        Values = { Numbers = { [Width] = widthInPixels } },
    };

    private static void TraceRim(Texture mask, Material material, Texture outline)
    {
        var width = material.Values.Numbers.GetValueOrDefault(Width);
        var pixels = MemoryMarshal.Cast<byte, uint>(mask.Pixels);
        for (var y = 0; y < mask.Height; y++)
        {
            // Most rows are of one colour, and the search skips them far faster than the loop would.
            var row = pixels.Slice(y * mask.Width, mask.Width);
            if (!IsInside(mask, 0, y) && !row.ContainsAnyExcept(row[0]))
                continue;

            for (var x = 0; x < mask.Width; x++)
            {
                if (IsOnRim(mask, x, y))
                    StampDisc(mask, outline, x, y, width);
            }
        }
    }

    private static bool IsOnRim(Texture mask, int x, int y) => IsInside(mask, x, y)
        && !(IsInside(mask, x - 1, y) && IsInside(mask, x + 1, y)
            && IsInside(mask, x, y - 1) && IsInside(mask, x, y + 1));

    private static bool IsInside(Texture mask, int x, int y) => Lightness(mask, x, y) >= Half;

    private static byte Lightness(Texture mask, int x, int y) => mask.Pixels[
        Math.Clamp(y, 0, mask.Height - 1) * mask.Stride + Math.Clamp(x, 0, mask.Width - 1) * Texture.BytesPerPixel];

    /// <summary>Adds a soft-edged disc to the outline, but for what the mask covers of it.</summary>
    private static void StampDisc(Texture mask, Texture outline, int centerX, int centerY, float radius)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(outline.Pixels);
        var reach = (int)MathF.Ceiling(radius);
        for (var y = Math.Max(centerY - reach, 0); y <= Math.Min(centerY + reach, mask.Height - 1); y++)
        {
            for (var x = Math.Max(centerX - reach, 0); x <= Math.Min(centerX + reach, mask.Width - 1); x++)
            {
                var cover = Math.Clamp(radius + 1 - new Vector2(x - centerX, y - centerY).Length(), 0, 1);
                var opacity = (uint)(cover * (byte.MaxValue - Lightness(mask, x, y)));
                ref var pixel = ref pixels[y * mask.Width + x];
                pixel = Math.Max(pixel, opacity * EveryChannel);
            }
        }
    }
}
