namespace MoonGarden.Game;

/// <summary>One jar: its look, its cell and the plant, zombie or suns inside. Only upgradable plants have an ability.</summary>
public readonly record struct JarArrange(
    JarType jarType, JarThing jarThing, int gridX, int gridY, string biologyName, List<int>? ability, int sunCount);
