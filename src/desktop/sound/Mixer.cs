/*
 * Mixes voices into blocks of stereo floats and feeds them to an SDL stream from a dedicated
 * thread. Play and Stop only queue orders, which that thread takes before each block, so it alone
 * touches the voices and they need no lock. An exception ends the thread and is kept for
 * ThrowIfFailed.
 */
using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Mixes the playing sources to the sound device. All reading and decoding happens on its own thread.</summary>
internal sealed unsafe class Mixer(Content content) : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;

    const int BlockSamples = 2 * 512;
    /// <summary>
    /// A block is 512 frames, about 11.6 ms, so five keep roughly 58 ms queued. More would delay
    /// new sounds; fewer would risk gaps.
    /// </summary>
    const int BlocksAhead = 5;

    readonly ConcurrentQueue<(AudioSource Source, bool Play)> _orders = [];
    readonly Dictionary<AudioSource, Voice> _voices = [];
    SDL_AudioStream* _stream;
    Thread? _thread;
    /// <summary>
    /// Ends the thread's loop and makes Order discard requests. It is false before Open, so early
    /// orders wait in the queue.
    /// </summary>
    volatile bool _silent;
    volatile Exception? _failure;

    /// <summary>Opens the sound device. What was played before begins now; without a device, nothing ever sounds.</summary>
    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        _silent = _stream is null;
        if (_silent)
            return;
        // SDL opens the device paused.
        SDL_ResumeAudioStreamDevice(_stream);
        _thread = new Thread(KeepDeviceFed) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public void Play(AudioSource source) => Order(source, play: true);

    public void Stop(AudioSource source) => Order(source, play: false);

    /// <summary>Brings an error of the mixer's thread, such as a malformed file, to the caller's.</summary>
    public void ThrowIfFailed()
    {
        // The failure is not cleared, so later calls throw too.
        if (_failure is { } failure)
            throw new ContentException(failure.Message, failure);
    }

    public void Dispose()
    {
        _silent = true;
        // The thread must have ended before the stream it uses is destroyed.
        _thread?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    void Order(AudioSource source, bool play)
    {
        if (!_silent)
            _orders.Enqueue((source, play));
    }

    void KeepDeviceFed()
    {
        var block = stackalloc float[BlockSamples];
        try
        {
            while (!_silent)
            {
                // SDL counts bytes here: 5 * 1024 * 4 = 20480.
                if (SDL_GetAudioStreamQueued(_stream) >= BlocksAhead * BlockSamples * sizeof(float))
                {
                    Thread.Sleep(4);
                    continue;
                }
                TakeOrders();
                Mix(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(_stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception e)
        {
            _failure = e;
        }
    }

    void TakeOrders()
    {
        while (_orders.TryDequeue(out var order))
        {
            // Playing a source that already sounds restarts it with a new voice.
            Silence(order.Source);
            if (order.Play)
                _voices[order.Source] = new Voice(order.Source, content.ReadSound(order.Source.SoundName));
        }
    }

    void Silence(AudioSource source)
    {
        if (_voices.Remove(source, out var voice))
            voice.Dispose();
    }

    void Mix(Span<float> block)
    {
        // Voices add to what the block holds, so the previous mix must go first.
        block.Clear();
        foreach (var (source, voice) in _voices)
        {
            // Removing an entry does not invalidate a dictionary's enumerator; adding one would.
            if (!voice.AddTo(block))
                Silence(source);
        }
        // Sums can leave the range: 0.8 + 0.7 is cut to 1.
        foreach (ref var sample in block)
            sample = Math.Clamp(sample, -1, 1);
    }
}
