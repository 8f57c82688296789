namespace MoonGarden.Game;

/// <summary>Lays the background of the level's map.</summary>
public sealed class BackgroundManager : Singleton<BackgroundManager>
{
    protected override void Start() =>
        Tool.PrefabGet("Background/" + GameLevelList.Level.map.background).Create(Node.Scene.Root);
}
