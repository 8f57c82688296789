namespace MoonGarden.Playtest;

/// <summary>Takes a picture of a screen, or of a stage as a player has it, the best one unless another is named.</summary>
internal static class ShotCommand
{
    public static int Run(Arguments arguments)
    {
        string output = arguments.Output;
        int seed = arguments.Number("--seed", 1);
        using var game = new HeadlessGame(seed);
        if (arguments["--new"] is null)
            Profiles.UnlockEverything();
        if (arguments["--numbers"] is not null)
            GeneralCache.SetData(GeneralCache.GetData() with { ShowPlantHP = true, ShowZombieHP = true, ShowZombieAbnormal = true });

        Places.Open(game.World, arguments.Subject);
        float at = arguments.Number("--at", 1.5f);
        // Clicks on a stage are taken on its opening screens, unless a player is named to play up to them.
        bool played = GameLevelList.StageKeys.Contains(arguments.Subject) && (arguments["--click"] is null || arguments["--player"] is not null);
        if (played)
            PlayUntil(game, Player.Named(arguments["--player"] ?? "best", seed, arguments.Subject), at);
        else
            game.Run(at);
        foreach (string name in arguments["--click"]?.Split(',') ?? [])
        {
            game.Click(name);
            game.Run(1);
        }

        int height = arguments.Number("--height", 1080);
        game.SaveShot(output, height);
        // Where a window of the picture's size shows the controls named, for a script that clicks them in the real window.
        var viewport = new Viewport(height * 16 / 9, height);
        foreach (string name in arguments["--where"]?.Split(',') ?? [])
        {
            Node control = game.Find(name) ?? throw new KeyNotFoundException($"Nothing called {name} is on the screen.");
            Vector2 pixel = viewport.ToPixel(HeadlessGame.OnScreen(HeadlessGame.MiddleOf(control)));
            Console.WriteLine($"{name} {MathF.Round(pixel.X)} {MathF.Round(pixel.Y)}");
        }

        if (arguments["--expect"] is { } expected && Scenes.Top.Name != expected)
            throw new InvalidOperationException($"The clicks led to {Scenes.Top.Name}, not to {expected}.");
        return 0;
    }

    private static void PlayUntil(HeadlessGame game, Player player, float realSeconds)
    {
        while (Time.RealNow < realSeconds)
        {
            player.Act(game);
            game.Run(MathF.Min(player.Pause, realSeconds - (float)Time.RealNow));
        }
    }
}
