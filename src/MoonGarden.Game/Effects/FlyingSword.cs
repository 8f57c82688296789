namespace MoonGarden.Game;

/// <summary>The queen's flying sword: drawn with a ring, it drops point first into a cell and stabs every plant there.</summary>
public sealed class FlyingSword() : CellStrike(600, "DrawSword", "SwordStab");
