namespace MoonGarden.Game;

/// <summary>A skeleton hand that bursts out of the ground under a cell and stabs every plant there.</summary>
public sealed class SkeletonStabHand() : CellStrike(600, null, "SwordStab");
