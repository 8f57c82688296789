using System.Diagnostics;
using System.Text.Json;

namespace MoonGarden.Playtest;

/// <summary>
/// The whole adventure as a new player takes it, by clicks only, on a profile of its own: from the loading screen through
/// the twenty days of the garden, the interlude and the seven of the paddy, with the reward screens between them. A lost
/// day is tried again from the game-over dialog. Prints one line of JSON a battle, as <c>play</c> does, with the try.
/// </summary>
internal static class CampaignCommand
{
    /// <summary>Tries a day may take before the walk gives up on it: the hardest days of the paddy are won about one try
    /// in three, so that six tries still lost a whole walk about one time in eleven; ten lose it about one in sixty.</summary>
    private const int MostTries = 10;

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        string? shots = arguments["--shots"];
        if (shots is not null)
            Directory.CreateDirectory(shots);

        // --from picks the walk up at a later day, on the profile of a player who has won the days before it.
        string from = arguments["--from"] is { } named ? Places.Known(named) : Profiles.Campaign[0];
        if (!Profiles.Campaign.Contains(from) || from == ChapterManager.Interlude)
            throw new UsageException($"{from} is not a day of the adventure");

        using var game = new HeadlessGame(seed);
        if (from != Profiles.Campaign[0])
            Profiles.AsNewcomer(from, difficulty: 0);
        var road = Road.Start(game, shots, quiet: true);
        string chapter = ModelList.GetModelByStage(from).title, day = ModelList.GetModelByStage(from).level.First(level => level.name == from).title;
        road.Walk(["进入花园", "冒险模式", chapter, day], "Fight");
        foreach (string stage in Profiles.Campaign.SkipWhile(stage => stage != from))
        {
            if (stage == ChapterManager.Interlude)
            {
                Interlude(game, road);
                continue;
            }

            road.Expect(GameLevelList.currentLevel == stage, $"{stage} is the battle on the lawn", () => GameLevelList.currentLevel);
            if (!Fight(game, road, stage, seed))
                return 1;
            Onward(road);
        }

        return 0;
    }

    /// <summary>Plays the day until it is won, retrying from the game-over dialog; false when every try was lost.</summary>
    private static bool Fight(HeadlessGame game, Road road, string stage, int seed)
    {
        for (int tries = 1; ; tries++)
        {
            var clock = Stopwatch.StartNew();
            double start = Time.Now;
            Player player = Player.Named("best", seed, stage);
            string outcome = "timeout";
            // Coins that the zombies drop into the purse, counted before the trophy pays; what the player spends is not.
            int dropped = 0, last = Purse;
            while (Time.Now - start < Match.MostGameSeconds)
            {
                if (Trophy.Claimed)
                {
                    outcome = "won";
                    break;
                }

                if (Battle.State == GameState.Death)
                {
                    outcome = "lost";
                    break;
                }

                player.Act(game);
                game.Run(player.Pause);
                dropped += Math.Max(Purse - last, 0);
                last = Purse;
            }

            Report(stage, outcome, start, clock, game, tries, dropped);
            if (outcome == "won")
                return true;
            if (outcome != "lost" || tries == MostTries)
                return false;

            road.Expect(game.RunUntil(() => game.Find("重新开始") is not null, 30), "the game-over dialog comes");
            road.Walk(["重新开始"], "Fight");
        }
    }

    /// <summary>From a won battle through the new-plant and item screens to the next day's lawn, or to the chapter's list.</summary>
    private static void Onward(Road road)
    {
        road.Next("Overview", "Prop", "Fight", SelectionScenes.LevelList);
        while (Scenes.Top.Name is "Overview" or "Prop")
            road.Walk([Scenes.Top.Name == "Overview" ? "下一关" : "继续"], Scenes.Top.Name == "Overview" ? "Fight" : null);
        if (Scenes.Top.Name == "Prop")
            road.Next("Fight", SelectionScenes.LevelList);
    }

    /// <summary>The garden's list, back to the chapters, the interlude's scene and its trophy, and on into the paddy's first day.</summary>
    private static void Interlude(HeadlessGame game, Road road)
    {
        if (Scenes.Top.Name != SelectionScenes.LevelList)
            road.Next(SelectionScenes.LevelList);
        road.Walk(["返回"], SelectionScenes.Chapter);
        road.Walk(["间章：天外来客"], "Fight");
        var clock = Stopwatch.StartNew();
        double start = Time.Now;
        road.Expect(game.RunUntil(() => Live<Trophy>() is not null, 40), "the interlude's trophy drops");
        game.Click(Live<Trophy>()!.Node);
        Report(ChapterManager.Interlude, "won", start, clock, game, tries: 1, dropped: 0);
        road.Next("Prop");
        // The item screen opens the visitor's levels; back from there, through the challenges, to the home screen.
        road.Walk(["继续"], SelectionScenes.LevelList);
        for (int backs = 0; Scenes.Top.Name != HomeManager.SceneName && backs < 4; backs++)
            road.Walk(["返回"], null);
        road.Expect(Scenes.Top.Name == HomeManager.SceneName, "the way back leads home", () => Scenes.Top.Name);
        road.Walk(["冒险模式", "暮色稻田"], SelectionScenes.LevelList);
        road.Walk(["第1天"], "Fight");
    }

    private static void Report(string stage, string outcome, double start, Stopwatch clock, HeadlessGame game, int tries, int dropped) =>
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stage, outcome, gameSeconds = Math.Round(Time.Now - start, 2), wallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 2),
            hash = WorldHash.Of(game.World), @try = tries, coins = Purse, dropped,
        }));

    /// <summary>The coins the player holds: the battle's purse while one is open, else the profile's.</summary>
    private static int Purse => WalletManager.Instance.Exists() ? WalletManager.Instance.CurrentMoney : GeneralCache.GetCoin();

    private static T? Live<T>() where T : Component =>
        Scenes.Top.Root.GetAll<T>().FirstOrDefault(component => component.IsRunning);
}
