namespace MoonGarden.Game;

/// <summary>What falls on the lawn when a level is won.</summary>
public enum AwardType
{
    TrophyGold = 0,
    TrophySilver = 1,
    TrophyBronze = 2,
    Pocketbook = 3,
    Card = 4,
    Quincelet = 5,
    UnlockTianwaiVisitor = 6,
}
