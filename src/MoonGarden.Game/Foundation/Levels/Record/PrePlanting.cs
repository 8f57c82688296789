namespace MoonGarden.Game;

/// <summary>A plant that the level sets down <c>delay</c> seconds into the fight, either as named or drawn at random.</summary>
public readonly record struct PrePlanting(
    bool randomPlant, string plantName, List<int> ability, string abilityShape, int gridX, int gridY, float delay);
