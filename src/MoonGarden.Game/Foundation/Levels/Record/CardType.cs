namespace MoonGarden.Game;

/// <summary>The side that a card plays for.</summary>
public enum CardType
{
    Plant = 0,
    Zombie = 1,
}
