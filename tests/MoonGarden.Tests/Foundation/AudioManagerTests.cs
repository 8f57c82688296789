/*
 * Drives the audio through Tool and measures what comes out of the mixer. The manager gets a
 * loader that notes each name and returns the same tone, so the peak of a mixed block tells the
 * volume and _started tells what was begun anew. Game ticks move the fades and time limits on,
 * while AssertHeard draws the sound itself.
 */
namespace MoonGarden.Tests;

/// <summary>Listens to the real mix, with one steady tone standing for every sound and tune.</summary>
public sealed class AudioManagerTests : IDisposable
{
    private const float TonePeak = 0.5f;

    private readonly HeadlessGame _game = new();
    private readonly AudioManager _audio;
    private readonly List<string> _started = [];

    public AudioManagerTests()
    {
        var tone = AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "long-tone.ogg"));
        GeneralCache.SetBGMVolume(0.6f);
        GeneralCache.SetSoundVolume(0.8f);
        // Mixer.Current is shared by all tests, so each one gets a new mixer, set before the
        // manager is made.
        Mixer.Current = new Mixer();
        _audio = Scenes.Lasting.Add(new AudioManager(name =>
        {
            _started.Add(name);
            return tone;
        }));
        _game.World.Open("Empty", _ => { });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The saved sound volume is 0.8: Tap plays at factor 1, and Laser at a quarter, 0.8 * 0.25 =
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData("Tap", 0.8f)]
    [InlineData("Laser", 0.2f)]
    public void ASoundPlaysAtItsFactorOfTheSavedVolume(string name, float volume)
    {
        Tool.PlaySound(name);
        AssertHeard(volume);
    }

    [Fact]
    public void ASoundIsNotRepeatedWithinATenthOfARealSecond()
    {
        Time.Scale = 0;
        for (int i = 0; i < 3; i++)
        {
            Tool.PlaySound("Tap", pause: i == 1);
            // The integer division expects 1, 1, 2. Four ticks are 0.067 s, too soon for a repeat
            // even with the other pause flag; eight are 0.133 s.
            Assert.Equal(i / 2 + 1, _started.Count);
            _game.Tick(4);
        }
    }

    [Fact]
    public void MusicGoesOnWhenAskedForAgainUnlessItWasPaused()
    {
        Tool.PlayMusic("Home");
        Tool.PlayMusic("Home");
        AssertHeard(0.6f);
        Tool.PauseMusic();
        AssertHeard(0);
        Tool.PlayMusic("Home");
        AssertHeard(0.6f);
        Assert.Equal(["Music/Home", "Music/Home"], _started);
    }

    [Fact]
    public void TheWindFadesInStepsAndSettlesWhereItWasSentLast()
    {
        Tool.WindChange(true);
        _game.Run(1.85f);
        // An even two-second fade would stand at 0.925 here, so 0.95 shows the steps.
        Assert.Equal(0.95f, _audio.WindLevel, tolerance: 0.001f);
        _game.Run(0.1f);
        AssertHeard(0.8f);

        Tool.WindChange(false);
        _game.Run(0.5f);
        Tool.WindChange(true);
        // A rise from silence takes nearly two seconds; full level after one means that the fade
        // turned round where it was.
        _game.Run(1);
        Assert.Equal(1, _audio.WindLevel, tolerance: 0.001f);
        Assert.Equal(["Music/Wind"], _started);
    }

    [Fact]
    public void TheRainFollowsTheSoundSliderAndThePause()
    {
        // Levels above 1 count as 1, so the rain is heard at exactly the slider's 0.4.
        Tool.RainChange(1.7f);
        Tool.SetSoundVolume(0.4f);
        AssertHeard(0.4f);

        Tool.PauseAllAudio();
        Tool.RainChange(0.5f);
        AssertHeard(0);
        Tool.PlaySound("Tap", pause: true);
        AssertHeard(0.4f);
    }

    [Fact]
    public void LeavingAPausedBattleEndsItsSoundsAndResumesTheLoops()
    {
        Tool.RainChange(0.5f);
        Tool.PlaySound("Tap");
        Tool.PauseAllAudio();
        // Rain alone gives 0.5 * 0.8 = 0.4; a surviving Tap would add to it.
        Tool.SceneChange(Assets.SceneNames.First());
        AssertHeard(0.4f);
    }

    private static void AssertHeard(float volume)
    {
        var samples = new float[Mixer.SampleRate / 5];
        Mixer.Current.Mix(samples);
        // Only the second half of the block counts, which leaves out a ramp at its start. The
        // tolerance is a tenth of the volume, so an expected 0 demands complete silence.
        Assert.Equal(volume, samples[(samples.Length / 2)..].Max() / TonePeak, tolerance: volume * 0.1f);
    }
}
