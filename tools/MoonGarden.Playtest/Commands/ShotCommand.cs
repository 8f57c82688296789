namespace MoonGarden.Playtest;

/// <summary>Takes a picture of a screen or a stage.</summary>
internal static class ShotCommand
{
    public static int Run(Arguments arguments)
    {
        string output = arguments.Output;
        using var game = new HeadlessGame(arguments.Number("--seed", 1));
        if (arguments["--new"] is null)
            Profiles.UnlockEverything();

        Places.Open(game.World, arguments.Subject);
        game.Run(arguments.Number("--at", 1.5f));
        foreach (string name in arguments["--click"]?.Split(',') ?? [])
        {
            game.Click(name);
            game.Run(1);
        }

        game.SaveShot(output, arguments.Number("--height", 1080));
        if (arguments["--expect"] is { } expected && Scenes.Top.Name != expected)
            throw new InvalidOperationException($"The clicks led to {Scenes.Top.Name}, not to {expected}.");
        return 0;
    }
}
