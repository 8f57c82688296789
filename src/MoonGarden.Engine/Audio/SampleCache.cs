namespace MoonGarden.Engine;

/// <summary>The samples of a short clip, shared by all its plays. They are decoded as the first play reaches them.</summary>
/// <remarks>
/// Kept at 16 bits, the depth that the sounds are made at: half the memory of floats, and nothing that can be heard. A mono
/// clip keeps one channel, and hands it out as two.
/// </remarks>
internal sealed class SampleCache(ISampleSource decoder, int frames, bool mono)
{
    private const float Full = short.MaxValue;

    /// <summary>Only the device's thread decodes, so one buffer serves every clip.</summary>
    [ThreadStatic]
    private static float[]? s_decoding;

    /// <summary>Of one channel for a mono clip, else of both, interleaved.</summary>
    private readonly short[] _samples = new short[(mono ? 1 : 2) * frames];
    private readonly int _length = 2 * frames;
    private readonly int _shift = mono ? 1 : 0;
    private ISampleSource? _decoder = decoder;

    /// <summary>In samples of both channels, as the cursors count.</summary>
    private int _decoded;

    /// <summary>Values kept, for every frame of the clip.</summary>
    internal int Kept => _samples.Length;

    public ISampleSource Open() => new Cursor(this);

    private int Take(int start, Span<float> stereo)
    {
        int end = Math.Min(start + stereo.Length, _length);
        float[] decoding = s_decoding ??= new float[4096];
        while (end > _decoded && _decoder is not null)
        {
            // The decoder gives whole frames, both channels, so a mono clip's left one stands for it.
            int read = _decoder.Read(decoding.AsSpan(0, Math.Min(end - _decoded, decoding.Length)));
            if (read <= 0)
                break;
            for (int i = 0; i < read; i += 1 << _shift)
                _samples[(_decoded + i) >> _shift] = (short)MathF.Round(Math.Clamp(decoding[i], -1, 1) * Full);
            _decoded += read;
            if (_decoded == _length)
                _decoder = null;
        }

        int count = Math.Max(0, Math.Min(end, _decoded) - start);
        for (int i = 0; i < count; i++)
            stereo[i] = _samples[(start + i) >> _shift] / Full;
        return count;
    }

    private sealed class Cursor(SampleCache cache) : ISampleSource
    {
        private int _position;

        public int Read(Span<float> stereo)
        {
            int count = cache.Take(_position, stereo);
            _position += count;
            return count;
        }
    }
}
