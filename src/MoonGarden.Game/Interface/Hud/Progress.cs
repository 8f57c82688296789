namespace MoonGarden.Game;

/// <summary>The wave progress meter, one flag a round.</summary>
public sealed class Progress : Singleton<Progress>
{
    /// <summary>False hides the meter and resets it; true shows it for these rounds.</summary>
    public void booting(bool state, List<List<List<ZombieCreate>>>? rounds) { }

    public void WaveChange(int currentRound, int currentWave) { }
}
