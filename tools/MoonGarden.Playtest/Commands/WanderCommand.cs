using System.Text.Json;

namespace MoonGarden.Playtest;

/// <summary>
/// A long walk through the menus, the almanac, the sandbox and the battles by whatever a person could click, on a profile
/// that owns everything (or a newcomer's with --new). A game that quits is started anew on the same saves. Prints the
/// screens it saw, the ones that held it and every error, and fails on either of those.
/// </summary>
internal static class WanderCommand
{
    public static int Run(Arguments arguments)
    {
        float minutes = arguments.Number("--minutes", 60f);
        int seed = arguments.Number("--seed", 1);
        bool newcomer = arguments["--new"] is not null;
        string? shots = arguments["--shots"];
        if (shots is not null)
            Directory.CreateDirectory(shots);

        DirectoryInfo saves = Directory.CreateTempSubdirectory("moon-garden-");
        var wanderer = new Wanderer(seed);
        var errors = new List<string>();
        int starts = 0;
        double walked = 0;
        try
        {
            while (walked < minutes * 60 && errors.Count < 10)
            {
                using var game = new HeadlessGame(seed + starts++, saves.FullName);
                if (!newcomer)
                    Profiles.UnlockEverything();
                game.World.Open(GameApp.FirstScene);
                wanderer.Restart();
                double start = Time.RealNow;
                try
                {
                    while (!game.HasQuit && walked + (Time.RealNow - start) < minutes * 60)
                    {
                        if (!wanderer.Step(game))
                            continue;
                        Console.Error.WriteLine($"held at {Wanderer.Screen()} after {Time.RealNow:F0} s");
                        if (shots is not null)
                            game.SaveShot(Path.Combine(shots, $"held-{wanderer.Stuck.Count:00}.png"), 540);
                        break; // Started anew, as a person would end a game that holds them.
                    }
                }
                catch (Exception error)
                {
                    errors.Add($"{Wanderer.Screen()}: {error}");
                    Console.Error.WriteLine($"error at {Wanderer.Screen()}: {error}");
                }
                walked += Time.RealNow - start;
            }
        }
        finally
        {
            saves.Delete(recursive: true);
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            minutes = Math.Round(walked / 60, 1),
            seed,
            starts,
            clicks = wanderer.Clicks,
            stuck = wanderer.Stuck,
            errors = errors.Count,
            screens = wanderer.Screens,
            battles = wanderer.Battles,
        }, new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        return wanderer.Stuck.Count == 0 && errors.Count == 0 ? 0 : 1;
    }
}
