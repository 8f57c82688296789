namespace MoonGarden.Game;

/// <summary>What the plants bring to the battle scene.</summary>
internal static class PlantsInBattle
{
    public static void Build(Node battle)
    {
        battle.Child("Planting").Add(new PlantingManager());
        battle.Child("Plants").Add(new PlantManager());
    }
}
