namespace MoonGarden.Tests;

/// <summary>Plays the game's own sounds through the mixer, as the game hears them.</summary>
public sealed class SoundFileTests : IDisposable
{
    // Low enough that the limiter never touches the mix, so what comes out is the file itself.
    private const float Gain = 0.5f;

    private readonly HeadlessGame _game = new();
    private readonly Mixer _mixer = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Sounds()
    {
        using var game = new HeadlessGame();
        return [.. Assets.AudioNames.Where(name => name.StartsWith("Sound/", StringComparison.Ordinal))];
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    // A sound that starts or stops short of silence clicks, at every one of its hundreds of plays.
    public void ASoundStartsAndEndsInSilence(string name)
    {
        var clip = Assets.Audio(name)!;
        _mixer.NewChannel().PlayOneShot(clip, Gain);
        float[] samples = Mix(clip.Frames);

        Assert.InRange(Peak(samples.AsSpan(0, 8)), 0, 0.01f);
        Assert.InRange(Peak(samples.AsSpan(samples.Length - 8)), 0, 0.01f);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private float[] Mix(int frames)
    {
        var samples = new float[2 * frames];
        _mixer.Mix(samples);
        return samples;
    }
}
