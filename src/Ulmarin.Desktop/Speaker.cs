/*
 * Opens a mono float stream on the default playback device and lets SDL pull samples through Feed,
 * which has the mixer fill them. The constructor and Dispose run on the game's side, Feed on the
 * audio thread, and the mixer's handle is what links them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ulmarin.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device the game is silent, and runs all the same.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        // An unmanaged callback can capture nothing, so the mixer travels as a handle, which also
        // keeps it from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null) Log.Info($"No sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks up the mixer through the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Runs on the device's own thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 1024;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[Chunk];
        // A request for 10000 bytes is 2500 samples, filled as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            mixer.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
