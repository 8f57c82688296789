namespace MoonGarden.Playtest;

/// <summary>Takes a running game straight to a scene, or into a stage.</summary>
public static class Places
{
    /// <param name="place">A scene's name, a stage's key, or "Custom" or "Free" for the sandbox's battles.</param>
    public static void Open(World world, string place)
    {
        if (Assets.SceneNames.Contains(place))
        {
            world.Open(place);
            return;
        }

        GameLevelList.SetCurrentLevel(place, place switch
        {
            "Custom" => GameplayType.Custom,
            "Free" => GameplayType.Free,
            _ when GameLevelList.StageKeys.Contains(place) => GameLevelList.GetGameplayType(place),
            _ => throw new UsageException($"no scene or stage is called {place}"),
        });
        world.Open("Fight");
    }
}
