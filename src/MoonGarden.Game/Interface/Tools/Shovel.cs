namespace MoonGarden.Game;

/// <summary>The shovel button: digs up a plant.</summary>
public sealed class Shovel : Singleton<Shovel>
{
}
