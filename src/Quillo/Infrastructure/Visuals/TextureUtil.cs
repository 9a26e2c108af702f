namespace Quillo.Infrastructure.Visuals;

public static class TextureUtil
{
    /// <summary>A resized copy, each pixel of which samples the source at its own lower left corner.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(targetWidth, targetHeight);
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
                scaled.SetPixel(x, y, source.Sample((float)x / targetWidth, (float)y / targetHeight));
        }

        return scaled;
    }

    /// <summary>
    /// Turns an object grey for good. Answers its new material, or null when it has no renderer.
    /// </summary>
    [Unreached]
    public static Material? ChangeColorIntoGray(SceneObject target)
    {
        if (target.FindAllBelow<Renderer>() is not [var first, ..] renderers)
            return null;

        var gray = Looks.CloneWith(MaterialCacheManager.SHADER_GRAY_SCALE_VERT, first.Material);
        foreach (var renderer in renderers)
            renderer.Material = gray;
        return gray;
    }
}
