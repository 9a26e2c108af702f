using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The renderer's copies of the engine's textures, kept up to date for as long as they are drawn.</summary>
internal sealed unsafe class TextureCopies(SDL_Renderer* renderer)
{
    private const int IdleFramesKept = 5;

    private readonly Dictionary<Texture, Copy> copies = [];

    public SDL_Texture* CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            copies[texture] = copy = new Copy(Create(texture));
            texture.MarkChanged();
        }

        if (texture.TakeChanges() is { } changed)
            Upload(texture, copy.Handle, SdlDisplay.ToSdl(changed));

        copy.IdleFrames = 0;
        return copy.Handle;
    }

    /// <summary>Called once a frame.</summary>
    public void DropIdle()
    {
        foreach (var (texture, copy) in copies)
        {
            if (++copy.IdleFrames <= IdleFramesKept)
                continue;

            SDL_DestroyTexture(copy.Handle);
            copies.Remove(texture);
        }
    }

    private static void Upload(Texture texture, SDL_Texture* handle, SDL_Rect area)
    {
        fixed (byte* corner = texture.Pixels[(area.y * texture.Stride + area.x * Texture.BytesPerPixel)..])
            SDL_UpdateTexture(handle, &area, (nint)corner, texture.Stride);
    }

    private SDL_Texture* Create(Texture texture)
    {
        var handle = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width, texture.Height);
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return handle;
    }

    private sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle { get; } = handle;
        public int IdleFrames { get; set; }
    }
}
