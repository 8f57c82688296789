namespace MoonGarden.Game;

/// <summary>Holds the battle's weather: the cloud, the rain, the wind and the thunder under it.</summary>
public sealed class WeatherManager : Singleton<WeatherManager>;
