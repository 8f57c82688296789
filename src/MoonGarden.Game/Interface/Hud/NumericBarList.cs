namespace MoonGarden.Game;

/// <summary>Makes the numeric overlays of plants and zombies.</summary>
public sealed class NumericBarList : Singleton<NumericBarList>
{
    public void CreateNumericBar(PlantBase? plant, ZombieBase? zombie) { }
}
