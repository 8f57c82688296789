namespace MoonGarden.Game;

/// <summary>A brain at a row's end in the I-am-zombie game: it only sits there to be eaten. The last one eaten wins the level.</summary>
public sealed class Brain : PlantBase
{
    /// <summary>It never attacks.</summary>
    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 0, 0, 0, AttackCondition.Rest, Vector2.Zero, 0);
}
