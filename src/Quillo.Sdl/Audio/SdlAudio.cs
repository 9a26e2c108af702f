/*
 * Plays whichever feed was set last on the default device. The first Play with a feed opens the
 * stream; from then on SDL calls Supply on its audio thread whenever it wants samples, and Supply
 * finds this object through the handle given at opening. Later calls of Play only swap the feed,
 * which is volatile for that reason.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>
/// The default sound device, opened when there is first something to play. Without one all is silent.
/// </summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int SamplesPerPiece = 512 * IAudioOutput.Channels;

    private volatile AudioFeed? feed;
    private GCHandle self;
    private SDL_AudioStream* stream;

    public void Play(AudioFeed? newFeed)
    {
        feed = newFeed;
        // The handle stays allocated even when no device opens, so opening is tried just once.
        if (newFeed is not null && !self.IsAllocated)
            Open();
    }

    public void Dispose()
    {
        // The stream goes first, since its callback still resolves the handle.
        SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var audio = (SdlAudio)GCHandle.FromIntPtr(handle).Target!;
        var buffer = stackalloc float[SamplesPerPiece];
        // A request for 1200 samples per channel goes out as 512, 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesPerPiece)
        {
            var piece = new Span<float>(buffer, Math.Min(left, SamplesPerPiece));
            // Without a feed the piece goes out as silence, not as leftover stack contents.
            piece.Clear();
            audio.feed?.Invoke(piece);
            SDL_PutAudioStreamData(stream, (nint)buffer, piece.Length * sizeof(float));
        }
    }

    private void Open()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = IAudioOutput.Channels,
            freq = IAudioOutput.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, (nint)self);

        if (stream is null)
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }
}
