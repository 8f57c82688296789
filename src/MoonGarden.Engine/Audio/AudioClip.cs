using System.Buffers.Binary;

namespace MoonGarden.Engine;

/// <summary>An Ogg Vorbis file, mono or stereo, at the mixer's rate. Nothing is decoded until it is heard.</summary>
public sealed class AudioClip
{
    /// <summary>A clip up to this many seconds is decoded once and kept; a longer one is streamed at every play.</summary>
    private const float LongestKept = 6;

    // Byte offsets in the first page, which holds the Vorbis identification header, and in any page's own header.
    private const int SignatureAt = 28, ChannelsAt = 39, RateAt = 40, HeaderEnd = 58;
    private const int FrameCountAt = 6;

    private readonly byte[] _ogg;
    private readonly bool _mono;

    private AudioClip(byte[] ogg, int frames, bool mono) => (_ogg, Frames, _mono) = (ogg, frames, mono);

    /// <summary>In seconds.</summary>
    public float Duration => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; }

    /// <summary>The decoded samples of a kept clip, once it has been played.</summary>
    internal SampleCache? Cache { get; private set; }

    /// <exception cref="InvalidDataException">The file is not in a form that the mixer plays.</exception>
    public static AudioClip Load(string path)
    {
        byte[] ogg = File.ReadAllBytes(path);
        ReadOnlySpan<byte> bytes = ogg;
        int frames = bytes.Length >= HeaderEnd && bytes[SignatureAt..].StartsWith("\u0001vorbis"u8) ? CountFrames(bytes) : 0;
        if (frames <= 0)
            throw new InvalidDataException($"{path} holds no Ogg Vorbis sound.");
        if (bytes[ChannelsAt] is not (1 or 2) || BinaryPrimitives.ReadInt32LittleEndian(bytes[RateAt..]) != Mixer.SampleRate)
            throw new InvalidDataException($"{path} must be mono or stereo at {Mixer.SampleRate} Hz.");
        return new AudioClip(ogg, frames, mono: bytes[ChannelsAt] == 1);
    }

    /// <summary>Decodes the whole clip to find its levels.</summary>
    public AudioLevels Measure()
    {
        var stream = Stream();
        var samples = new float[2 * Frames];
        int count = 0;
        for (int read; count < samples.Length && (read = stream.Read(samples.AsSpan(count))) > 0;)
            count += read;
        return AudioLevels.Of(samples.AsSpan(0, count));
    }

    /// <summary>Starts a pass through the clip. Only the device's thread calls this.</summary>
    internal ISampleSource Open() => Duration > LongestKept ? Stream() : (Cache ??= new SampleCache(Stream(), Frames, _mono)).Open();

    /// <summary>Every page says how many frames end with it, so the last one gives the length without any decoding.</summary>
    private static int CountFrames(ReadOnlySpan<byte> ogg)
    {
        int lastPage = ogg[..^(FrameCountAt + sizeof(int))].LastIndexOf("OggS\0"u8);
        return lastPage < 0 ? 0 : BinaryPrimitives.ReadInt32LittleEndian(ogg[(lastPage + FrameCountAt)..]);
    }

    private OggStream Stream() => new(_ogg, Frames);
}
