/*
 * Plays what the mixer produces on the default playback device by letting SDL pull it. The
 * constructor opens the stream and hands SDL a handle to the mixer; `Fill` then mixes samples
 * whenever SDL asks for more. If audio cannot be initialised, the stream stays null and `Fill`
 * never runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        // Must come before the audio subsystem starts, as that is when ALSA would print.
        SilenceAlsa();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: `Fill` resolves the mixer through the handle, so it must not run
        // once that is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // Where there is no sound card, ALSA prints a screenful of complaints unless someone else takes them.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Takes no parameters although ALSA passes some: under cdecl the caller clears them away.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        // Mixes in pieces that fit the one stack buffer: 10000 bytes are 2500 samples, put as
        // 1024, 1024 and 452.
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
