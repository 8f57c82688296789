namespace MoonGarden.Playtest;

/// <summary>Takes a running game straight to a scene, or into a stage.</summary>
public static class Places
{
    /// <param name="place">A scene's name, a stage's key, or "Custom" or "Free" for the sandbox's battles.</param>
    public static void Open(World world, string place)
    {
        if (Assets.SceneNames.Contains(Known(place)))
        {
            world.Open(place);
            return;
        }

        GameLevelList.SetCurrentLevel(place, place switch
        {
            "Custom" => GameplayType.Custom,
            "Free" => GameplayType.Free,
            _ => GameLevelList.GetGameplayType(place),
        });
        world.Open("Fight");
    }

    internal static string Known(string place) =>
        place is "Custom" or "Free" || Assets.SceneNames.Contains(place) || GameLevelList.StageKeys.Contains(place)
            ? place
            : throw new UsageException($"no scene or stage is called {place}");
}
