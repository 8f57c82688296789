namespace MoonGarden.Game;

/// <summary>Lays the fences of a tower-defence level, from the template "Fence/" + the level's series.</summary>
public sealed class FenceManager : Component
{
    protected override void Start()
    {
        GameLevel level = GameLevelList.Level;
        if (level.towerDefense)
            Tool.PrefabGet("Fence/" + level.pureName).Create(Node);
    }
}
