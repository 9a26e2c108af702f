using System.Runtime.InteropServices;

namespace Quillo.Engine.Drawing;

/// <summary>What a running <see cref="CommandList"/> draws on: its camera's picture and borrowed textures.</summary>
internal sealed class CommandTargets
{
    private readonly Dictionary<int, (Color Ground, DrawList List)> borrowed = [];
    private readonly Stack<DrawList> spareLists = [];

    // Kept from frame to frame, so that the host updates its copies and need not make new ones.
    private readonly List<Texture> textures = [];
    private int texturesInUse;
    private Camera camera = null!;
    private DrawList cameraTarget = null!;

    public Painter Painter { get; private set; } = null!;

    public void Begin(Camera camera, Painter painter, DrawList cameraTarget)
    {
        (this.camera, Painter, this.cameraTarget) = (camera, painter, cameraTarget);
        texturesInUse = 0;
        if (textures is [var first, ..] && first.Size != cameraTarget.Size)
            textures.Clear();
    }

    public void Borrow(int id, Color ground)
    {
        Return(id);
        borrowed[id] = (ground, spareLists.TryPop(out var spare) ? spare : new DrawList());
        borrowed[id].List.Begin(cameraTarget.Size);
    }

    public void Return(int id)
    {
        if (borrowed.Remove(id, out var texture))
            spareLists.Push(texture.List);
    }

    public void AimAtTexture(int id) => Painter.Begin(borrowed[id].List, camera);

    public void AimAtCamera() => Painter.Begin(cameraTarget, camera);

    /// <summary>What has been drawn on a borrowed texture so far, through the filter of the material's look.</summary>
    public Texture PixelsOf(int id, Material? material)
    {
        var drawn = NextTexture(borrowed[id].Ground);
        Rasterizer.RenderOnto(drawn, borrowed[id].List);
        if (material?.Look?.Filter is not { } filter)
            return drawn;

        var filtered = NextTexture(Color.Clear);
        filter(drawn, material, filtered);
        return filtered;
    }

    private Texture NextTexture(Color ground)
    {
        if (texturesInUse == textures.Count)
            textures.Add(new Texture((int)cameraTarget.Size.X, (int)cameraTarget.Size.Y));

        var texture = textures[texturesInUse++];
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        texture.SetPixel(0, texture.Height - 1, ground);
        pixels.Fill(pixels[0]);
        texture.MarkChanged();
        return texture;
    }
}
