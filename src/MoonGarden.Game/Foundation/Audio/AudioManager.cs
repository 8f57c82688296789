namespace MoonGarden.Game;

/// <summary>Plays all music and sound, and outlives every scene. The game calls it through <see cref="Tool"/>.</summary>
/// <param name="clips">Finds a clip by its resource name.</param>
public sealed partial class AudioManager(Func<string, AudioClip?> clips) : Singleton<AudioManager>
{
    /// <summary>Real seconds within which a sound is not repeated, so that a volley of peas strikes once.</summary>
    private const float SoundInterval = 0.1f;

    private const float WindStep = 0.05f, WindStepSeconds = 0.1f, WindTolerance = 0.01f;

    private readonly AudioChannel _musicSource = Mixer.Current.NewChannel();
    private readonly AudioChannel _soundSource = Mixer.Current.NewChannel();
    private readonly AudioChannel _windSource = Mixer.Current.NewChannel();
    private readonly AudioChannel _rainSource = Mixer.Current.NewChannel();
    private readonly AudioChannel _pauseSource = Mixer.Current.NewChannel();
    private readonly Dictionary<string, double> _lastPlayTimes = [];
    private float _soundVolume;
    private Routine? _windFade;

    /// <summary>The music started last.</summary>
    public string? MusicName { get; private set; }

    public float WindLevel { get; private set; }

    public float RainLevel { get; private set; }

    /// <summary>Between <see cref="PauseAllAudio"/> and <see cref="ResumeAllAudio"/>.</summary>
    public bool IsAllPaused { get; private set; }

    private AudioChannel[] Pausable => [_musicSource, _soundSource, _windSource, _rainSource];

    /// <summary>Music that already plays goes on; paused music starts again from its beginning.</summary>
    public void PlayMusic(string name)
    {
        if (_musicSource.IsPlaying && name == MusicName)
            return;
        MusicName = name;
        PlayLoop(_musicSource, name);
    }

    public void PlaySound(string name, bool pause = false)
    {
        if (_lastPlayTimes.TryGetValue(name, out double last) && Time.RealNow - last < SoundInterval)
            return;
        _lastPlayTimes[name] = Time.RealNow;

        var channel = pause ? _pauseSource : _soundSource;
        channel.PlayOneShot(clips("Sound/" + name), SoundFactors.GetValueOrDefault(name, 1) * _soundVolume);
    }

    public void StopSound() => _soundSource.Stop();

    public void SetMusicVolume(float volume) => _musicSource.Volume = volume;

    public void SetSoundVolume(float volume)
    {
        _soundVolume = volume;
        LevelWeather();
    }

    /// <summary>Fades the wind to a level from 0 to 1, in game time.</summary>
    public void WindChange(float target)
    {
        _windFade?.Stop();
        _windFade = Run(FadeWind(target));
        KeepLooping(_windSource, "Wind");
    }

    public void RainChange(float level)
    {
        RainLevel = Math.Clamp(level, 0, 1);
        LevelWeather();
        KeepLooping(_rainSource, "Rain");
    }

    public void PauseAudio() => _musicSource.Pause();

    public void ResumeAudio() => _musicSource.Resume();

    public void PauseAllAudio()
    {
        IsAllPaused = true;
        foreach (var channel in Pausable)
            channel.Pause();
    }

    public void ResumeAllAudio()
    {
        IsAllPaused = false;
        foreach (var channel in Pausable)
            channel.Resume();
    }

    protected override void Awake()
    {
        SetMusicVolume(GeneralCache.GetBGMVolume());
        SetSoundVolume(GeneralCache.GetSoundVolume());
    }

    private void PlayLoop(AudioChannel channel, string name)
    {
        channel.Clip = clips("Music/" + name);
        channel.Loop = true;
        channel.Play();
    }

    /// <summary>A weather loop never stops once it has begun; a level of 0 silences it.</summary>
    private void KeepLooping(AudioChannel channel, string name)
    {
        if (!channel.IsPlaying && !channel.IsPaused)
            PlayLoop(channel, name);
    }

    private IEnumerable<Wait> FadeWind(float target)
    {
        while (Math.Abs(target - WindLevel) > WindTolerance)
        {
            WindLevel = Maths.MoveToward(WindLevel, target, WindStep);
            LevelWeather();
            yield return Wait.Seconds(WindStepSeconds);
        }
    }

    private void LevelWeather()
    {
        _windSource.Volume = _soundVolume * WindLevel;
        _rainSource.Volume = _soundVolume * RainLevel;
    }
}
