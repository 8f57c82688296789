namespace MoonGarden.Game;

/// <summary>The steps of one battle. Nothing enters Victory: a won battle ends through the trophy.</summary>
public enum GameState
{
    Preview = 0,
    Plant = 1,
    Zombie = 2,
    Notice = 3,
    Prepare = 4,
    Fight = 5,
    Victory = 6,
    Death = 7,
}
