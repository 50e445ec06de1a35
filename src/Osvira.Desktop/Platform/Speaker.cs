/*
 * Loads a WAV file on each call and feeds it to one SDL audio stream, which is kept until Dispose.
 * A file that fails to load is logged and leaves the current clip playing.
 */
using SDL;
using static SDL.SDL3;

namespace Osvira.Desktop;

/// <summary>Plays one WAV clip at a time. The sound device is opened on first use; without one there is silence.</summary>
public sealed unsafe class Speaker(Action<string> log) : IDisposable
{
    private SDL_AudioStream* stream;
    private bool deviceTried;

    public void Play(string file)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(file, &format, &samples, &length))
        {
            log($"Cannot play {file}: {SDL_GetError()}");
            return;
        }

        if (!deviceTried)
            OpenDevice(&format);
        if (stream is not null)
        {
            // Clearing cuts off the previous clip. The stream then takes the new clip's format and
            // converts it for the device.
            SDL_ClearAudioStream(stream);
            SDL_SetAudioStreamFormat(stream, &format, null);
            SDL_PutAudioStreamData(stream, (nint)samples, (int)length);
            SDL_FlushAudioStream(stream);
        }
        // SDL has copied the samples into the stream by now.
        SDL_free(samples);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void OpenDevice(SDL_AudioSpec* format)
    {
        // Set before the attempt, so a failure is not retried.
        deviceTried = true;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, format, null, 0);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log($"There will be no sound: {SDL_GetError()}");
    }
}
