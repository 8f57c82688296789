namespace MoonGarden.Game;

// The way to the audio service. Without one, as in a scene opened on its own, these do nothing.
public static partial class Tool
{
    private static AudioManager? Audio => AudioManager.Instance.Exists() ? AudioManager.Instance : null;

    /// <param name="pause">The sound must be heard while the battle is paused, like a click in the pause menu.</param>
    public static void PlaySound(string name, bool pause = false) => Audio?.PlaySound(name, pause);

    public static void StopSound() => Audio?.StopSound();

    public static void PlayMusic(string name) => Audio?.PlayMusic(name);

    public static void PauseMusic() => Audio?.PauseAudio();

    public static void PauseAllAudio() => Audio?.PauseAllAudio();

    public static void ResumeAllAudio() => Audio?.ResumeAllAudio();

    public static void SetMusicVolume(float volume) => Audio?.SetMusicVolume(volume);

    public static void SetSoundVolume(float volume) => Audio?.SetSoundVolume(volume);

    public static void WindChange(bool isWind) => Audio?.WindChange(isWind ? 1 : 0);

    public static void RainChange(float level) => Audio?.RainChange(level);
}
