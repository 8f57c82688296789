namespace MoonGarden.Game;

/// <summary>Free one-use cards that drop on the lawn.</summary>
public sealed class CardSupportList : Singleton<CardSupportList>
{
    /// <param name="type">2 jumps from the position, 1 falls from the sky.</param>
    /// <param name="position">In the card layer's units: world position × 100.</param>
    public void AddCard(int type, string plantName, Vector2 position, List<int>? ability, string abilityShape, CardType cardType, float durationTime) { }
}
