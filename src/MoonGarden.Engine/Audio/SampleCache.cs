namespace MoonGarden.Engine;

/// <summary>The samples of a short clip, shared by all its plays. They are decoded as the first play reaches them.</summary>
internal sealed class SampleCache(ISampleSource decoder, int frames)
{
    private readonly float[] _samples = new float[2 * frames];
    private ISampleSource? _decoder = decoder;
    private int _decoded;

    public ISampleSource Open() => new Cursor(this);

    private ReadOnlySpan<float> Take(int start, int count)
    {
        int end = Math.Min(start + count, _samples.Length);
        if (end > _decoded && _decoder is not null)
        {
            _decoded += _decoder.Read(_samples.AsSpan(_decoded..end));
            if (_decoded == _samples.Length)
                _decoder = null;
        }
        return _samples.AsSpan(start..Math.Min(end, _decoded));
    }

    private sealed class Cursor(SampleCache cache) : ISampleSource
    {
        private int _position;

        public int Read(Span<float> stereo)
        {
            var samples = cache.Take(_position, stereo.Length);
            samples.CopyTo(stereo);
            _position += samples.Length;
            return samples.Length;
        }
    }
}
