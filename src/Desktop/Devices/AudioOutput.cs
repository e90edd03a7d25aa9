/*
 * Feeds the mixer's samples to an SDL audio stream, which asks for them through a callback. The
 * constructor makes the mixer's handle first, since TryOpen hands it to SDL as the callback's
 * argument, and resumes the stream last, since SDL opens it paused. From then on Supply mixes on
 * SDL's thread, until Dispose ends the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmora.Engine.Audio;
using static SDL.SDL3;

namespace Velmora.Desktop.Devices;

/// <summary>Plays the mixer on the default audio device, or into nothing where there is none.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise act on a copy.
    /// </summary>
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        AlsaMessages.Silence();
        _stream = TryOpen();
        if (_stream is null)
        {
            Console.Error.WriteLine($"There is no sound device ({SDL_GetError()}), so the game plays without sound this time.");

            // The silent driver still takes samples in real time, so sounds end when they should.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            // SDL picks its driver when the subsystem starts, so the hint must be set between the
            // quit and the second try.
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = TryOpen();
        }

        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because a callback still running would look up the
        // mixer through a freed handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>Runs on the device's thread whenever it needs more samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        // Allocated once outside the loop, as stack memory is only given back when the method
        // returns.
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // For 4,800 bytes, which are 1,200 samples, the rounds mix 512, 512 and 176.
            var count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    private SDL_AudioStream* TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<AudioMixer>.ToIntPtr(_mixer))
            : null;
    }
}
