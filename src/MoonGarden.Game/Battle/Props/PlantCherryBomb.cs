namespace MoonGarden.Game;

/// <summary>A cherry bomb that hops in its cell until a zombie comes within reach, then bursts there whatever stands in it.</summary>
public sealed class PlantCherryBomb(RangeBiology rangeBiology) : Pickup(rangeBiology)
{
    private int _gridX;
    private int _gridY;

    public void Init(int gridX, int gridY)
    {
        (_gridX, _gridY) = (gridX, gridY);
        Begin(gridY);
    }

    protected override bool Accepts(BiologyBody biologyBody) => true;

    protected override void Give() => PlantManager.Instance.Planting("CherryBomb", GameLevelList.GetPlantPosition(_gridX, _gridY),
        _gridX, _gridY, PlantType.Prop, [2, 0, 0], "12", 0);
}
