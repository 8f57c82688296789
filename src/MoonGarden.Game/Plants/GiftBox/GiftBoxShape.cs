namespace MoonGarden.Game;

/// <summary>The gift box's looks. It keeps the shared material, so it never flashes: it is opened, not fought over.</summary>
public sealed class GiftBoxShape : PlantShapeBase
{
    public override void UpgradeShape() { }
}
