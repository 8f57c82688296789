using NVorbis;

namespace MoonGarden.Engine;

/// <summary>Decodes an Ogg file piece by piece.</summary>
internal sealed class OggStream(byte[] ogg, int frames) : ISampleSource
{
    private readonly VorbisReader _reader = new(new MemoryStream(ogg, writable: false)) { ClipSamples = false };

    // The last block is padded; playing the padding would leave a gap in a loop.
    private int _framesLeft = frames;

    public int Read(Span<float> stereo)
    {
        int channels = _reader.Channels;
        var wanted = stereo[..(Math.Min(stereo.Length / 2, _framesLeft) * channels)];
        int read = wanted.IsEmpty ? 0 : _reader.ReadSamples(wanted) / channels;
        _framesLeft -= read;
        if (channels == 1)
        {
            for (int frame = read - 1; frame >= 0; frame--)
                stereo[2 * frame] = stereo[2 * frame + 1] = stereo[frame];
        }
        return 2 * read;
    }
}
