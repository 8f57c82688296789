namespace MoonGarden.Playtest;

/// <summary>Steps of a walk through the game's screens by clicks, each checked as it is taken, with a picture on request.</summary>
internal sealed class Road(HeadlessGame game, string? shots)
{
    /// <summary>Real seconds that a step may take before it counts as stuck.</summary>
    private const float StepSeconds = 40;

    private static int s_shotCount;

    /// <summary>Says nothing of the steps that hold, for a command whose own lines are the report.</summary>
    public bool Quiet { get; init; }

    /// <summary>Opens the game's first scene, as the program does when it starts.</summary>
    public static Road Start(HeadlessGame game, string? shots, bool quiet = false)
    {
        game.World.Open(GameApp.FirstScene);
        var road = new Road(game, shots) { Quiet = quiet };
        road.Reach("Loading");
        return road;
    }

    /// <summary>Waits for one of the scenes to be on top and settled.</summary>
    public void Reach(params string[] scenes) => Reach(null, scenes);

    /// <summary>Waits for the scene on top now to give way to one of those named.</summary>
    public void Next(params string[] scenes) => Reach(Scenes.Top, scenes);

    private void Reach(Scene? leaving, string[] scenes)
    {
        bool Arrived() => Scenes.Loaded.Count > 0 && Scenes.Top != leaving && scenes.Contains(Scenes.Top.Name);
        Expect(game.RunUntil(Arrived, StepSeconds), $"{string.Join(" or ", scenes)} comes", () => Scenes.Loaded.Count > 0 ? Scenes.Top.Name : "no scene");
        game.Run(1.5f);
        Shot(Scenes.Top.Name);
    }

    /// <summary>Clicks the named buttons one after the other, each once it shows, and ends on the scene named, or where it was.</summary>
    public void Walk(string[] clicks, string? scene = null)
    {
        Scene leaving = Scenes.Top;
        foreach (string name in clicks)
        {
            Expect(game.RunUntil(() => game.Find(name) is not null, StepSeconds), $"{name} shows", () => Scenes.Top.Name);
            game.Click(name);
            game.Run(1);
        }

        if (scene is not null)
            Reach(leaving, [scene]);
    }

    /// <summary>Plays the battle on top as the best player does, guides and all, until the trophy is taken.</summary>
    public void WinTheBattle()
    {
        var player = new BestPlayer();
        while (!Trophy.Claimed)
        {
            if (Battle.State == GameState.Death || Time.Now > Match.MostGameSeconds)
                Expect(false, "the battle is won", () => $"{Battle.State} after {Time.Now:0} s");
            player.Act(game);
            game.Run(player.Pause);
        }

        Shot("won");
        Expect(true, $"the battle is won, in {Time.Now:0} game seconds");
    }

    /// <summary>Idles until the zombies take the house.</summary>
    public void LoseTheBattle()
    {
        Expect(game.RunUntil(() => Battle.ChooserIsOpen || Battle.State == GameState.Fight, StepSeconds), "the battle begins");
        // Every card offered, then the start button: the cabinet does not open the battle with an empty hand.
        for (int looks = 0; Battle.ChooserIsOpen && looks < 20; looks++)
        {
            Battle.Choose(game, [.. Battle.Offered]);
            game.Run(0.5f);
        }

        Expect(game.RunUntil(() => Battle.State == GameState.Fight, StepSeconds), "the cards are chosen and the fight is on", () => $"{Battle.State}");
        Shot("fight");
        Expect(game.RunUntil(() => Battle.State == GameState.Death, Match.MostGameSeconds), "the battle is lost");
        Shot("door");
    }

    /// <summary>From a battle back to the home screen: at once before the fight, through the pause menu during it.</summary>
    public void GoHome()
    {
        if (Battle.State == GameState.Fight)
        {
            game.Press(Key.Escape);
            Walk(["主菜单", "确定"], "Home");
        }
        else
        {
            game.Press(Key.Escape);
            Reach("Home");
        }
    }

    /// <param name="found">What there is instead, said when it does not hold.</param>
    public void Expect(bool holds, string what, Func<string>? found = null)
    {
        if (!holds)
        {
            Shot("failed");
            throw new InvalidOperationException($"Not so: {what}" + (found is null ? "" : $" (found {found()})"));
        }

        if (!Quiet)
            Console.WriteLine($"  seen: {what}");
    }

    public void Shot(string name)
    {
        if (shots is not null)
            game.SaveShot(Path.Combine(shots, $"{s_shotCount++:00}-{name}.png"), 540);
    }
}
