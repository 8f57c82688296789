namespace MoonGarden.Game;

/// <summary>The lawn's background with the house, whose door opens on a defeat.</summary>
public sealed class GrassDay : Singleton<GrassDay>
{
    public void SetNight(bool isNight) { }
}
