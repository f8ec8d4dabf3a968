using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumenara.Desktop;

/// <summary>Plays the <see cref="Mixer"/> on the default device.</summary>
sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 512 * Channels;

    /// <summary>Null when there is no device: the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        // Without a sound card ALSA only fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream == null)
        {
            Log.Info($"no sound: {SDL_GetError()}");
            return null;
        }
        var device = new AudioDevice(stream);
        device.Resume();
        return device;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; wantedBytes > 0; wantedBytes -= ChunkBytes)
            {
                Mixer.Read(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
            }
        }
        catch (Exception error)
        {
            // An exception that left this callback would end the process.
            Log.Error(error);
        }
    }
}
