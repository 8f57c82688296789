namespace MoonGarden.Game;

/// <summary>The home menu: gives a new player the garden's first plants and coins, shows the difficulty, and answers the
/// menu's buttons.</summary>
public sealed class HomeManager(Node[] casualImages, Node[] standardImages, Node[] nightmareImages) : Component
{
    public const string SceneName = "Home";

    public const int StartingCoins = 5000;

    public void OnSurvivalClick()
    {
        FrontSound.Tap();
        PromptWindow.Show("生存模式暂未开放，敬请期待！");
    }

    public void OnOptionClick()
    {
        FrontSound.Tap();
        SetupWindow.Show();
    }

    public void OnHelpClick()
    {
        FrontSound.Tap();
        HelpWindow.Show();
    }

    public void OnIllustratedClick()
    {
        FrontSound.Tap();
        Almanac.Open();
    }

    public void OnSandboxClick()
    {
        FrontSound.Tap();
        Almanac.OpenSandbox();
    }

    public void OnDifficultyClick()
    {
        FrontSound.Tap();
        DifficultyWindow.Show(difficulty =>
        {
            SetDifficultyImage(difficulty, 0.5f);
            GeneralCache.SetGameDifficulty(difficulty);
        });
    }

    /// <summary>The game's home page, or, in a build that has none, the README beside the program.</summary>
    public void OnWebClick()
    {
        FrontSound.Tap();
        Host.Current.Open(BuildSettings.HomePage.Length > 0
            ? BuildSettings.HomePage
            : Path.Combine(AppContext.BaseDirectory, "README.md"));
    }

    public void OnExitClick()
    {
        FrontSound.ButtonClick();
        Host.Current.Quit();
    }

    /// <summary>Unlocks everything: every plant, every upgrade stage, every zombie met and every stage cleared.</summary>
    public static void AAA()
    {
        GeneralCache.AddPlantList(IllustratedPlantDataList.GetFirstLevelPlantNames());
        GeneralCache.AddPlantLevelList(IllustratedPlantDataList.GetAllPlantNamesAndLevels());
        GeneralCache.AddZombieList(IllustratedZombieDataList.GetZombieNameList());
        GeneralCache.AddStageList(ModelList.GetAllLevelNames());
    }

    /// <summary>A profile without the pea shooter is a new one: it gets the first two plants, the mascot's first stage and
    /// the starting coins, set rather than added.</summary>
    public static void GiveStartingProfile()
    {
        if (GeneralCache.GetPlantList().Contains("PeaShooter"))
            return;
        GeneralCache.AddPlant("PeaShooter");
        GeneralCache.AddPlant("SunFlower");
        GeneralCache.AddPlantLevel("Quincelet11");
        GeneralCache.SetCoin(StartingCoins);
    }

    /// <summary>Fades in the pictures of one difficulty and out those of the others. Another value changes nothing.</summary>
    public void SetDifficultyImage(int currentDifficulty, float time)
    {
        (Node[][] hide, Node[] show) = currentDifficulty switch
        {
            1 => ([casualImages, standardImages], nightmareImages),
            0 => ([casualImages, nightmareImages], standardImages),
            -1 => ([standardImages, nightmareImages], casualImages),
            _ => (Array.Empty<Node[]>(), Array.Empty<Node>()),
        };

        foreach (Node image in hide.SelectMany(images => images))
            Fade(image, 0, time);
        foreach (Node image in show)
            Fade(image, 1, time);
    }

    protected override void Start()
    {
        Tool.PlayMusic("Home");
        GiveStartingProfile();
        SetDifficultyImage(GeneralCache.GetGameDifficulty(), 0);
    }

    private static void Fade(Node image, float alpha, float time)
    {
        image.KillTweens();
        if (time <= 0)
            image.Alpha = alpha;
        else
            image.TweenAlpha(alpha, time);
    }
}
