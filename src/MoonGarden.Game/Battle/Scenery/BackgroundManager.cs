/*
 * Creates the map's background under the scene root at start, from "Background/" plus its name; an
 * empty name creates nothing.
 */
namespace MoonGarden.Game;

/// <summary>Lays the background of the level's map.</summary>
public sealed class BackgroundManager : Singleton<BackgroundManager>
{
    protected override void Start()
    {
        string background = GameLevelList.Level.map.background;
        if (background.Length > 0)
            Tool.PrefabGet("Background/" + background).Create(Node.Scene.Root);
    }
}
