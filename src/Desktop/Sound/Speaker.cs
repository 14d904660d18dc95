using SDL;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>Sends the running app's sound to the default device. With no device the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Seconds of sound kept queued: enough to outlast a frame or two, and little enough that effects are prompt.
    const float LeastLead = 0.05f, MostLead = 0.25f, FramesOfLead = 2.5f;

    readonly float[] buffer = new float[(int)(MostLead * AudioClip.SampleRate)];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream == null)
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the device's queue up, further ahead when frames are long.</summary>
    public void Feed(float frameSeconds)
    {
        if (stream == null)
            return;

        var wanted = (int)(Math.Clamp(frameSeconds * FramesOfLead, LeastLead, MostLead) * AudioClip.SampleRate);
        var lacking = Math.Min(wanted - SDL_GetAudioStreamQueued(stream) / sizeof(float), buffer.Length);
        if (lacking <= 0)
            return;

        Audio.Mix(buffer.AsSpan(0, lacking));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, lacking * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
