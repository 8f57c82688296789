namespace MoonGarden.Game;

/// <summary>A kind that generated waves may draw. A level gives the name; the wave director fills in the rest.</summary>
public readonly record struct ZombieWeight(
    string name, int weight = 0, int weightInit = 0, int weightAdd = 0, float weightMultiply = 0, int power = 0);
