namespace MoonGarden.Game;

public enum PeaBounce
{
    None,
    /// <summary>Off in any direction after a strike.</summary>
    Random,
    /// <summary>Off toward another plant after a strike.</summary>
    AtPlant,
}

/// <summary>What a pea zombie spits.</summary>
public sealed record PeaShot(string Image, string Splash, int Durability, float Speed, PeaBounce Bounce)
{
    public static readonly PeaShot Plain = new("pea", "PeaSplat", 1, 6, PeaBounce.None);
    public static readonly PeaShot Green = new("RubberGreen", "PeaSplat", 2, 6, PeaBounce.Random);
    public static readonly PeaShot Yellow = new("RubberYellow", "PeaSplatYellow", 3, 7, PeaBounce.AtPlant);
    public static readonly PeaShot Red = new("RubberRed", "PeaSplatRed", 7, 7, PeaBounce.AtPlant);
}
