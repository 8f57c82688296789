using System.Collections.Concurrent;

namespace MoonGarden.Engine;

/// <summary>Sums the channels for the audio device. All decoding happens in <see cref="Mix"/>, so it costs no frame.</summary>
/// <param name="silent">For a host with no device: nothing is decoded, loops play for ever and all else ends at once.</param>
public sealed class Mixer(bool silent = false)
{
    public const int SampleRate = 44100;

    private const int BlockSamples = 1024;

    /// <summary>New voices on their way from the game's thread to the device's.</summary>
    private readonly ConcurrentQueue<Voice> _started = new();

    private readonly List<Voice> _voices = [];
    private readonly float[] _scratch = new float[BlockSamples];
    private readonly Limiter _limiter = new();

    /// <summary>The mixer of the running game; the host sets it.</summary>
    public static Mixer Current { get; set; } = new(silent: true);

    public AudioChannel NewChannel() => new(this);

    /// <summary>Fills the buffer with the next samples. The device's thread calls this.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);

        interleavedStereo.Clear();
        for (int start = 0; start < interleavedStereo.Length; start += BlockSamples)
            MixBlock(interleavedStereo.Slice(start, Math.Min(BlockSamples, interleavedStereo.Length - start)));
        _limiter.Apply(interleavedStereo);
    }

    internal Voice Start(Voice voice)
    {
        if (!silent)
            _started.Enqueue(voice);
        else if (!voice.Loops)
            voice.End();
        return voice;
    }

    private void MixBlock(Span<float> block)
    {
        foreach (var voice in _voices)
        {
            try
            {
                voice.AddTo(block, _scratch);
            }
            catch (Exception error)
            {
                // The decoder throws all sorts on a damaged file, and on this thread that would end the game.
                Console.Error.WriteLine($"Cannot play a sound: {error.Message}");
                voice.End();
            }
        }
        _voices.RemoveAll(voice => voice.HasEnded);
    }
}
