namespace MoonGarden.Game;

/// <summary>Five steel scarecrows land on the bends of the paths, half a second apart.</summary>
public sealed class ScarecrowIndestructible : ScarecrowDrops
{
    protected override float Delta => 0.5f;

    protected override float OffsetX => 0.7f;

    public override List<(int GridX, int GridY)> Cells() => [(7, 2), (4, 3), (4, 1), (1, 4), (1, 0)];
}
