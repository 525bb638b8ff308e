using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pedalforge.Desktop.Windowing;

/// <summary>Plays the mix on the default sound device. Where there is none, the mix runs on unheard.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    // What is queued delays every new sound, so it is only enough to last until the next frame: more when frames are slow.
    private const float ShortestQueue = 0.06f;
    private const float LongestQueue = 0.2f;

    private readonly float[] buffer = new float[(int)(LongestQueue * AudioMixer.SampleRate)];
    private readonly SDL_AudioStream* stream;
    private float queueSeconds = ShortestQueue;

    public SoundDevice(ILogger log)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream is null)
        {
            log.LogInformation("There is no sound device, so the game is silent: {Reason}", SDL_GetError());
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops up the device's queue after a frame that took the given seconds.</summary>
    public void Feed(AudioMixer mixer, float seconds)
    {
        if (stream is null)
        {
            mixer.Advance(seconds);
            return;
        }

        queueSeconds = Math.Clamp(Math.Max(2 * seconds, queueSeconds - 0.05f * seconds), ShortestQueue, LongestQueue);
        var queued = Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float);
        var missing = (int)(queueSeconds * AudioMixer.SampleRate) - queued;
        if (missing <= 0)
            return;

        mixer.Read(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
