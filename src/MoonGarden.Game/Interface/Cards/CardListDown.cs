namespace MoonGarden.Game;

/// <summary>The seed chooser: every owned plant as a card to pick.</summary>
public sealed class CardListDown : Singleton<CardListDown>
{
    /// <summary>The chooser's start button.</summary>
    public void clickStart() { }

    public void Unfold(bool unfold) { }
}
