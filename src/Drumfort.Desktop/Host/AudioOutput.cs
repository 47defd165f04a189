using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Drumfort.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

/// <summary>The sound device. SDL asks for samples on a thread of its own, so a slow frame never makes a gap.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    /// <param name="log">Is called from SDL's thread as well as this one.</param>
    public AudioOutput(Action<string> log)
    {
        _mixer = new Mixer(log);
        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };

        // With no device, either step may be the one that fails.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_mixerHandle)
            );
        if (_stream is null)
            log($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>What the game should play into; null when there is no sound device.</summary>
    public Mixer? Mixer => _stream is null ? null : _mixer;

    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;

        // This waits for a running Feed, so the mixer is ours alone afterwards.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Free();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockSamples = 256 * Mixer.Channels;
        const int BlockBytes = BlockSamples * sizeof(float);

        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
