using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>
/// Feeds the engine's mixer to the sound card, on the card's own thread, so that a slow frame leaves no gap. Without a card it does
/// nothing, and the game plays on in silence.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesAtOnce = 512;

    SDL_AudioStream* _stream;

    public AudioDevice()
    {
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        if (!Audio.HasOutput)
            Log.Info("There is no sound device; playing in silence.");
    }

    /// <summary>Lets go of the card meanwhile, since one that is only paused is still fed with silence.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Close();
        else if (_stream == null)
            Open();
    }

    public void Dispose() => Close();

    void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Audio.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Audio.HasOutput = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
    }

    void Close()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            Audio.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the console with its search for one.</summary>
    static void HushAlsa()
    {
        [UnmanagedCallersOnly]
        static void Ignore()
        { }

        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }
}
