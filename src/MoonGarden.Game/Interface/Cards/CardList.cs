namespace MoonGarden.Game;

/// <summary>The card bar of the battle.</summary>
public sealed class CardList : Singleton<CardList>
{
    public Card? Add(CardType cardType, string biologyName) => null;

    public void AddOwnCards() { }
}
