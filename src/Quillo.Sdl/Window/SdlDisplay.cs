/*
 * Draws each frame through one SDL renderer that lives as long as the display. Present aims the
 * renderer at the letterbox picture, clears, draws the batches in their order and shows the
 * result, and only then has the texture copies drop the idle ones. The window must outlive this
 * object, as the renderer belongs to it.
 */
using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>Shows draw lists in the window, one call of SDL's renderer for each batch.</summary>
internal sealed unsafe class SdlDisplay : IDisplay, IDisposable
{
    private readonly SdlWindow window;
    private readonly Color barColor;
    private readonly SDL_Renderer* renderer;
    private readonly TextureCopies textures;

    public SdlDisplay(SdlWindow window, Color barColor)
    {
        this.window = window;
        this.barColor = barColor;
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw new HostException("Cannot draw in the window");

        textures = new TextureCopies(renderer);
        // Only now: choosing a renderer may close the window and open another, which would flicker.
        SDL_ShowWindow(window.Handle);
    }

    public Vector2 Size => window.Letterbox.Picture.Size;

    public bool VerticalSync
    {
        get;
        // Reads back true only when it was asked for and SDL agreed.
        set => field = SDL_SetRenderVSync(renderer, value ? 1 : 0) && value;
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Present(DrawList frame)
    {
        var picture = ToSdl(window.Letterbox.Picture);
        SDL_SetRenderViewport(renderer, &picture);
        SDL_SetRenderDrawColorFloat(renderer, barColor.R, barColor.G, barColor.B, 1);
        // Clearing ignores the viewport and the clip left by the last batch, so the bars around
        // the picture get the color too.
        SDL_RenderClear(renderer);

        foreach (var batch in frame.Batches)
            Draw(batch, frame.VerticesOf(batch));

        SDL_RenderPresent(renderer);
        textures.DropIdle();
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    /// <summary>
    /// The casts cut fractions off; the letterbox picture has none to lose.
    /// </summary>
    internal static SDL_Rect ToSdl(Rect area) =>
        new() { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };

    private void Draw(in DrawBatch batch, ReadOnlySpan<Vertex> vertices)
    {
        var clip = ToSdl(batch.Clip);
        // SDL counts the clip from the viewport's corner, as it does the vertices.
        SDL_SetRenderClipRect(renderer, &clip);
        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* first = vertices)
            SDL_RenderGeometry(renderer, textures.CopyOf(batch.Texture), (SDL_Vertex*)first, vertices.Length, null, 0);
    }
}
