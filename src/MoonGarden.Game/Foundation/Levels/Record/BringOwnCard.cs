namespace MoonGarden.Game;

/// <summary>A card that the level adds to the card bar beside the chosen ones.</summary>
public readonly record struct BringOwnCard(CardType cardType, string biologyName);
