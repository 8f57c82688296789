/*
 * Tests clips, channels and the mixer by computing samples in memory, with no sound device.
 * Looping and NewChannel set up the sounds, Mix pulls a stretch of time out of the shared _mixer,
 * and Peak measures it. Each Mix goes on where the last one ended, so the durations within a test
 * add up, and the order of the calls is part of what is tested. xUnit makes a new instance for
 * each case, so no sound carries over.
 */
namespace MoonGarden.Tests;

public sealed class MixerTests
{
    // Sine waves at half of full scale, each a whole number of periods long: 0.5 s in mono, and 7 s in stereo.
    private const string ShortTone = "short-tone", LongTone = "long-tone";

    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(ShortTone, 0.5f)]
    [InlineData(LongTone, 7f)]
    public void AClipKnowsItsLengthAndLevels(string name, float seconds)
    {
        var clip = Load(name);
        var levels = clip.Measure();

        Assert.Equal(seconds, clip.Duration);
        // Half of full scale is 20 log10(0.5), about -6 dB, and a sine's mean power lies 3 dB
        // below its peak. The tone is steady, so its loudest stretch equals its average.
        Assert.Equal(-6, levels.Peak, tolerance: 1f);
        Assert.Equal(-9, levels.Average, tolerance: 0.5f);
        Assert.Equal(-9, levels.Loudest, tolerance: 0.5f);
    }

    [Fact]
    public void PlaysOfAKeptClipShareOneDecodingAndHearWhatTheFileHoldsKeepingAMonoOneOnce()
    {
        var clip = Load(ShortTone);
        string path = Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", ShortTone + ".ogg");
        float[] file = ReadAll(new OggStream(File.ReadAllBytes(path), clip.Frames), new float[clip.Frames * 2], 4096);

        // The first play is partly through when the second starts and overtakes it.
        ISampleSource first = clip.Open(), second = clip.Open();
        float[] heardFirst = new float[file.Length];
        int part = first.Read(heardFirst.AsSpan(0, 3000));
        // An odd step asks for pieces that end between the left and right values of a frame.
        float[] heardSecond = ReadAll(second, new float[file.Length], 997);
        ReadAll(first, heardFirst.AsSpan(part).ToArray(), 1500).CopyTo(heardFirst, part);

        Assert.Equal(3000, part);
        Assert.Equal(heardFirst, heardSecond);
        // The tolerance is one step of a 16-bit sample.
        Assert.All(file.Zip(heardFirst), pair => Assert.Equal(pair.First, pair.Second, tolerance: 1 / 32767f));

        // The tone is mono: one value a frame is kept, and heard on both sides.
        Assert.Equal(clip.Frames, clip.Cache!.Kept);
    }

    /// <summary>
    /// The test assembly is a file that surely exists, so the refusal comes from its contents and
    /// not from a missing path.
    /// </summary>
    [Fact]
    public void AFileThatIsNoSoundIsRefused() =>
        Assert.Throws<InvalidDataException>(() => AudioClip.Load(typeof(MixerTests).Assembly.Location));

    [Theory]
    [InlineData(ShortTone)]
    [InlineData(LongTone)]
    public void ALoopRepeatsWithoutAGap(string name)
    {
        var channel = Looping(_mixer, name);
        float[] first = Mix(channel.Clip!.Duration);
        float[] later = Mix(channel.Clip.Duration * 2);

        // Two further rounds must equal the first sample for sample. The peaks at both ends of the
        // round then show that there is no silence at the seam.
        Assert.True(later.AsSpan().SequenceEqual([.. first, .. first]));
        Assert.InRange(Peak(first[^200..]), 0.4f, 0.6f);
        Assert.InRange(Peak(first[..200]), 0.4f, 0.6f);
    }

    [Fact]
    public void OneShotsOverlapUnderTheChannelsVolumeAndEnd()
    {
        var channel = _mixer.NewChannel();
        var clip = Load(ShortTone);
        channel.Volume = 0.5f;
        channel.PlayOneShot(clip, 0.4f);
        // The tone's peak of 0.5, times the channel's 0.5, times the play's 0.4, gives 0.1.
        Assert.Equal(0.1f, Peak(Mix(0.25f)), tolerance: 0.02f);

        channel.PlayOneShot(clip, 0.8f);
        // The first play has 0.25 s left, so both sound together: (0.4 + 0.8) × 0.25 = 0.3. After
        // that only the second is left, at 0.2, and it ends within the next 0.3 s.
        Assert.Equal(0.3f, Peak(Mix(0.25f)), tolerance: 0.03f);
        Assert.Equal(0.2f, Peak(Mix(0.3f)), tolerance: 0.02f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void APauseFadesOutAndKeepsThePlace()
    {
        var channel = _mixer.NewChannel();
        channel.PlayOneShot(Load(ShortTone));
        float last = Mix(0.1005f)[^1];
        channel.Pause();
        float[] paused = Mix(1);

        Assert.False(channel.IsPlaying);
        // The first sample after the pause stays close to the last one before it, as a sudden jump
        // would click. From the 1024th value on there is silence.
        Assert.Equal(last, paused[0], tolerance: 0.05f);
        Assert.Equal(0, Peak(paused[1024..]));

        channel.Resume();
        // About 0.4 s of the 0.5 s clip is still to come. Had the second of pause counted as
        // playing time, nothing would be heard here.
        Assert.True(Peak(Mix(0.35f)[^200..]) > 0.4f);
        Mix(0.1f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void PlayingOrStoppingClearsThePause()
    {
        var channel = Looping(_mixer, ShortTone);
        // Stop has to be the last action, or the loop would still sound in the silence check
        // below.
        foreach (var action in new[] { channel.Play, () => channel.PlayOneShot(channel.Clip), channel.Stop })
        {
            channel.Pause();
            action();
            Assert.False(channel.IsPaused);
        }
        Assert.Equal(0, Peak(Mix(0.1f)));
    }

    [Fact]
    public void ACrowdOfSoundsIsTurnedDownNotClipped()
    {
        var channel = _mixer.NewChannel();
        var clip = Load(ShortTone);
        for (int i = 0; i < 100; i++)
            channel.PlayOneShot(clip);
        // A hundred tones of 0.5 add up to 50 times full scale.
        float[] mix = Mix(0.4f);

        Assert.InRange(Peak(mix), 0.8f, 1);
        // A sine's mean power is half of its peak's; a clipped wave has nearly all of it.
        Assert.InRange(mix.Average(sample => sample * sample), 0.4f, 0.55f);
    }

    [Fact]
    public void ASilentMixerKeepsOnlyLoopsPlaying()
    {
        var silent = new Mixer(silent: true);
        var music = Looping(silent, LongTone);
        var effects = silent.NewChannel();
        effects.PlayOneShot(music.Clip);

        // Nothing mixes this mixer, so its answers cannot depend on samples being pulled: the loop
        // counts as playing until Stop, and the one-shot as over at once.
        Assert.True(music.IsPlaying);
        Assert.False(effects.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Reads until the array is full or the source returns 0; a source that ends early leaves the
    /// rest at zero.
    /// </summary>
    private static float[] ReadAll(ISampleSource source, float[] into, int step)
    {
        for (int at = 0, read; at < into.Length && (read = source.Read(into.AsSpan(at, Math.Min(step, into.Length - at)))) > 0;)
            at += read;
        return into;
    }

    private static AudioClip Load(string name) =>
        AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", name + ".ogg"));

    private static AudioChannel Looping(Mixer mixer, string name)
    {
        var channel = mixer.NewChannel();
        (channel.Clip, channel.Loop) = (Load(name), true);
        channel.Play();
        return channel;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Mix(float seconds)
    {
        // Two values a frame, left and right. The cast comes before the doubling, so the length is
        // always even.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        _mixer.Mix(samples);
        return samples;
    }
}
