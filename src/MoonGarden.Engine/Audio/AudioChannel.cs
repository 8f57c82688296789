namespace MoonGarden.Engine;

/// <summary>Plays one clip of its own and any one-shots over it, all under one volume and one pause.</summary>
public sealed class AudioChannel
{
    /// <summary>Beyond this many at once, the oldest one-shot gives way.</summary>
    private const int MostOneShots = 32;

    private readonly Mixer _mixer;
    private readonly List<Voice> _oneShots = [];
    private Voice? _main;

    internal AudioChannel(Mixer mixer) => _mixer = mixer;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => !IsPaused && (_main is { IsLive: true } || _oneShots.Exists(voice => voice.IsLive));

    /// <summary>Plays <see cref="Clip"/> from its start, and clears the pause.</summary>
    public void Play()
    {
        _main?.Stop();
        IsPaused = false;
        _main = Clip is null ? null : _mixer.Start(new Voice(this, Clip, volume: 1, Loop));
    }

    /// <summary>Plays a clip once over whatever else plays, and clears the pause.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        IsPaused = false;
        if (clip is null)
            return;

        _oneShots.RemoveAll(voice => !voice.IsLive);
        if (_oneShots.Count == MostOneShots)
        {
            _oneShots[0].Stop();
            _oneShots.RemoveAt(0);
        }
        _oneShots.Add(_mixer.Start(new Voice(this, clip, volume, loop: false)));
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends everything on the channel, and clears the pause.</summary>
    public void Stop()
    {
        _main?.Stop();
        _oneShots.ForEach(voice => voice.Stop());
        _oneShots.Clear();
        IsPaused = false;
    }
}
