namespace MoonGarden.Playtest;

/// <summary>
/// The road a new player takes, by clicks only, on a data folder of its own: from the loading screen into day 1, through its
/// guide to the win and into day 2; then the program started again on the same folder, where the win, the coins and a moved
/// volume must still be. Prints each step; the first step that goes wrong ends it.
/// </summary>
internal static class RoadCommand
{
    public static int Run(Arguments arguments)
    {
        string? shots = arguments["--shots"];
        if (shots is not null)
            Directory.CreateDirectory(shots);
        if (arguments.Words is ["lost"])
            return Lost(shots);
        // --data keeps the folder afterwards, for the real program to be started on it.
        string? kept = arguments["--data"];
        DirectoryInfo data = kept is null ? Directory.CreateTempSubdirectory("moon-garden-road-") : Directory.CreateDirectory(kept);
        if (data.EnumerateFileSystemInfos().Any())
            throw new UsageException($"{data.FullName} is not empty: the road begins on a new profile");
        try
        {
            int coins;
            float music;
            using (var game = new HeadlessGame(dataFolder: data.FullName))
            {
                var road = Road.Start(game, shots);
                road.Walk(["进入花园", "冒险模式", "兔屋花园", "第1天"], "Fight");
                road.WinTheBattle();
                road.Next("Overview", "Prop", "Fight");
                if (Scenes.Top.Name is "Overview" or "Prop")
                    road.Walk(["下一关"], "Fight");
                road.Expect(GameLevelList.currentLevel == "Venture1_2", "the next battle is day 2", () => GameLevelList.currentLevel);
                road.Expect(GeneralCache.IsStageCleared("Venture1_1"), "day 1 is written down as won");
                road.Expect(GeneralCache.GetPlantLevelList().Contains("PeaShooter11"), "the shooter's first stage was bought with coins on the way");
                coins = GeneralCache.GetCoin();

                road.GoHome();
                road.Walk(["设置"]);
                road.Expect(game.Find("Music") is not null, "the options show the music volume");
                // A press at a third of the track, as a player turns the music down.
                Rect track = game.Find("Music")!.Get<Widget>()!.WorldRect;
                game.Click(track.Center - new Vector2(track.Width / 6, 0));
                game.Run(0.5f);
                road.Shot("options");
                road.Expect(game.Find("Music")!.Get<VolumeSlider>()!.Value < 0.99f, "the music slider moves under a click", () => $"{game.Find("Music")!.Get<VolumeSlider>()!.Value}");
                road.Walk(["确定"]);
                music = GeneralCache.GetBGMVolume();
                road.Expect(MathF.Abs(music - new GeneralData().BGMVolume) > 0.05f, "the music volume moved from its default", () => $"{music}");
                road.Shot("before-quit");
            }

            using (var again = new HeadlessGame(dataFolder: data.FullName))
            {
                var road = Road.Start(again, shots);
                road.Expect(GeneralCache.GetCoin() == coins, $"the coins are still {coins}", () => $"{GeneralCache.GetCoin()}");
                road.Expect(MathF.Abs(GeneralCache.GetBGMVolume() - music) < 0.001f, "the music volume is still the one set");
                road.Walk(["进入花园", "冒险模式", "兔屋花园"], SelectionScenes.LevelList);
                road.Walk(["第2天"], "Fight");
                road.Expect(GameLevelList.currentLevel == "Venture1_2", "day 2 opens from the level list after a restart");
            }

            Console.WriteLine("the road holds");
            return 0;
        }
        finally
        {
            if (kept is null)
                data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Day 1 played again and lost by doing nothing: the door, the brain and the dialog, whose two buttons lead to the same
    /// day again and home.
    /// </summary>
    private static int Lost(string? shots)
    {
        using var game = new HeadlessGame();
        // A player who has won day 1 once: a first-timer's guide holds the zombies back until something is planted.
        Profiles.AsNewcomer("Venture1_2", difficulty: 0);
        var road = Road.Start(game, shots);
        road.Walk(["进入花园", "冒险模式", "兔屋花园", "第1天"], "Fight");
        SeeGameOver(game, road);
        road.Walk(["重新开始"], "Fight");
        road.Expect(GameLevelList.currentLevel == "Venture1_1" && Battle.State != GameState.Death, "day 1 starts again");
        SeeGameOver(game, road);
        road.Walk(["主菜单"], "Home");
        Console.WriteLine("the lost road holds");
        return 0;
    }

    /// <summary>The door opens, a zombie eats the brain, and the dialog asks what next.</summary>
    private static void SeeGameOver(HeadlessGame game, Road road)
    {
        road.LoseTheBattle();
        road.Expect(game.RunUntil(() => game.Find("EatBrain") is not null, 20), "the zombie is seen eating the brain");
        road.Expect(game.RunUntil(() => game.Find("重新开始") is not null && game.Find("主菜单") is not null, 10), "the game-over dialog comes");
        road.Expect(Scenes.Top.Root.GetAll<Label>().Any(label => label.Text == "游戏结束"), "it says 游戏结束");
        road.Shot("game-over");
    }
}
