namespace MoonGarden.Engine;

/// <summary>One play of a clip. The game's thread makes and stops it; the device's thread does the rest.</summary>
internal sealed class Voice(AudioChannel channel, AudioClip clip, float volume, bool loop)
{
    /// <summary>The most that the gain moves in a frame. A pause, a stop or a moved slider would click without it.</summary>
    private const float GainStep = 1f / 256;

    private ISampleSource? _source;
    private float _gain;
    private volatile bool _stopped;
    private volatile bool _ended;

    /// <summary>Neither stopped nor played out; it may be paused.</summary>
    public bool IsLive => !_stopped && !_ended;

    /// <summary>Has nothing more to add to the mix.</summary>
    public bool HasEnded => _ended;

    public bool Loops => loop;

    public void Stop() => _stopped = true;

    public void End() => _ended = true;

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        bool held = _stopped || channel.IsPaused;
        if (held && _gain == 0)
        {
            if (_stopped)
                End();
            return;
        }

        float target = held ? 0 : volume * channel.Volume;
        if (_source is null)
            _gain = target;

        int count = Read(scratch[..mix.Length]);
        for (int i = 0; i < count; i += 2)
        {
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            mix[i] += scratch[i] * _gain;
            mix[i + 1] += scratch[i + 1] * _gain;
        }
        if (count < mix.Length)
            End();
    }

    private int Read(Span<float> samples)
    {
        int count = (_source ??= clip.Open()).Read(samples);
        while (loop && count < samples.Length)
        {
            int read = (_source = clip.Open()).Read(samples[count..]);
            if (read == 0)
                break;
            count += read;
        }
        return count;
    }
}
