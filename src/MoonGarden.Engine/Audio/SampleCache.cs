namespace MoonGarden.Engine;

/// <summary>The samples of a short clip, shared by all its plays. They are decoded as the first play reaches them.</summary>
/// <remarks>Kept at 16 bits, the depth that the sounds are made at: half the memory of floats, and nothing that can be heard.</remarks>
internal sealed class SampleCache(ISampleSource decoder, int frames)
{
    private const float Full = short.MaxValue;

    /// <summary>Only the device's thread decodes, so one buffer serves every clip.</summary>
    [ThreadStatic]
    private static float[]? s_decoding;

    private readonly short[] _samples = new short[2 * frames];
    private ISampleSource? _decoder = decoder;
    private int _decoded;

    public ISampleSource Open() => new Cursor(this);

    private int Take(int start, Span<float> stereo)
    {
        int end = Math.Min(start + stereo.Length, _samples.Length);
        float[] decoding = s_decoding ??= new float[4096];
        while (end > _decoded && _decoder is not null)
        {
            int read = _decoder.Read(decoding.AsSpan(0, Math.Min(end - _decoded, decoding.Length)));
            if (read <= 0)
                break;
            for (int i = 0; i < read; i++)
                _samples[_decoded + i] = (short)MathF.Round(Math.Clamp(decoding[i], -1, 1) * Full);
            _decoded += read;
            if (_decoded == _samples.Length)
                _decoder = null;
        }

        int count = Math.Max(0, Math.Min(end, _decoded) - start);
        ReadOnlySpan<short> samples = _samples.AsSpan(start, count);
        for (int i = 0; i < count; i++)
            stereo[i] = samples[i] / Full;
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
