namespace MoonGarden.Game;

/// <summary>The big texts in the middle of the screen.</summary>
public enum RemindTextType
{
    Ready = 0,
    Place = 1,
    Plant = 2,
    BigWave = 3,
    BigEndWave = 4,
    EndWave = 5,
}
