using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>Feeds the engine's mixer to the sound card. Without one it does nothing, and the game plays on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    // Enough to bridge a slow frame, and little enough that a click is heard with its press.
    const int QueuedSamples = Audio.SampleRate * 70 / 1000;

    readonly float[] _buffer = new float[QueuedSamples];
    readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        Audio.HasOutput = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!Audio.HasOutput)
            Log.Info("There is no sound device; playing in silence.");
    }

    /// <summary>Tops up the device's queue; call it once a frame.</summary>
    public void Feed()
    {
        if (_stream == null)
            return;
        int wanted = Math.Min(QueuedSamples - SDL_GetAudioStreamQueued(_stream) / sizeof(float), QueuedSamples);
        if (wanted <= 0)
            return;
        Audio.Mix(_buffer.AsSpan(0, wanted));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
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
