using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>Feeds the mixer to the audio device. Without a device the game is silent and otherwise the same.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private readonly Mixer mixer;
    private readonly float[] buffer = new float[512 * Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The sound plays on unheard, so that it is where the game thinks it is when it can be heard again.</summary>
    public bool IsMuted { get; set; }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint speaker, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        ((Speaker)GCHandle.FromIntPtr(speaker).Target!).Feed(stream, wantedBytes);

    private void Feed(SDL_AudioStream* target, int wantedBytes)
    {
        var bufferBytes = buffer.Length * sizeof(float);
        for (; wantedBytes > 0; wantedBytes -= bufferBytes)
        {
            mixer.Render(buffer);
            if (IsMuted)
                Array.Clear(buffer);
            fixed (float* samples = buffer)
                SDL_PutAudioStreamData(target, (nint)samples, bufferBytes);
        }
    }
}
