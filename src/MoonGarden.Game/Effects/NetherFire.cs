namespace MoonGarden.Game;

/// <summary>A pillar of nether fire that flares up from one cell and scorches every plant there.</summary>
public sealed class NetherFire() : CellStrike(100, "Flame", null);
