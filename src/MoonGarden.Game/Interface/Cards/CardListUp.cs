namespace MoonGarden.Game;

/// <summary>The row of chosen cards above the chooser.</summary>
public sealed class CardListUp : Singleton<CardListUp>
{
    /// <summary>Moves the chosen cards to the battle's card bar, and saves the choice.</summary>
    public void AddToList() { }

    /// <param name="moveTime">Real seconds; 0 moves it at once.</param>
    public void Unfold(bool unfold, float moveTime) { }
}
