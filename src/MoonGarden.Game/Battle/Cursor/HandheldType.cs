namespace MoonGarden.Game;

/// <summary>What the cursor holds. Plant is a plant lifted with the glove.</summary>
public enum HandheldType
{
    None = 0,
    Card = 1,
    Shovel = 2,
    Glove = 3,
    Plant = 4,
}
