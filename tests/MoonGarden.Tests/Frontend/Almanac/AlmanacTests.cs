/*
 * Drives the almanac as a player would: store what is owned, open the scene over the home menu or
 * a battle, click by name and read the page's state. Ticks follow opening and closing, because
 * scenes and nodes settle between frames. One group of tests checks the board, its cards and the
 * upgrade drawer, another walks the records to check texts and figures. The rest checks that a
 * battle underneath keeps its clock, scenes and objects, or compares the almanac's claims with
 * plants grown on the lawn. AssertLive and AssertFits do the checks repeated for each record.
 */
namespace MoonGarden.Tests;

/// <summary>The almanac over the home menu and over a battle: its pages, its drawer and what it leaves alone.</summary>
public sealed class AlmanacTests : FrontendTest
{
    /// <summary>
    /// The mascot is added by name, so the tests that walk this list cover its pages as well.
    /// </summary>
    private static readonly string[] Plants = [.. IllustratedPlantDataList.GetFirstLevelPlantNames(), "Quincelet"];

    private void OpenAlmanac(params string[] owned)
    {
        // Stored before the almanac opens, so that its pages are built with these plants already
        // owned.
        GeneralCache.AddPlantList(owned);
        Open(HomeManager.SceneName);
        Almanac.Open();
        Game.Tick(2);
    }

    [Fact]
    public void ADoubleClickOpensOneAlmanacAndCloseLeavesNone()
    {
        Open(HomeManager.SceneName);
        Almanac.Open();
        // The second call comes before any tick, when the first scene may not have settled yet, as
        // with a quick double click.
        Almanac.Open();
        Game.Tick(2);
        Assert.Single(Scenes.Loaded, scene => scene.Name == Almanac.Scene);

        Click("关闭");
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name == Almanac.Scene);
        Assert.False(Tool.IsOpenAlmanac);
    }

    [Fact]
    public void OnlyOwnedPlantsGetCardsAtTheirOwnPlacesAndTheSameCardOpensThenShutsItsDrawer()
    {
        OpenAlmanac("PeaShooter", "SunFlower", "StarfruitGod");
        Click("Tab植物");
        // ToDictionary throws on a repeated key, so this also proves that no plant has two cards.
        Dictionary<string, Vector2> at = All<IllustratedCard>().ToDictionary(card => card.Plant.plantName, card => card.Node.LocalPosition);
        Assert.Equal(["PeaShooter", "StarfruitGod", "SunFlower"], at.Keys.Order());
        // Side by side on the first row, and the star god on its own fifth row, the rows between left empty.
        Assert.Equal(at["PeaShooter"] + new Vector2(IllustratedPlantList.Spacing.X, 0), at["SunFlower"]);
        Assert.Equal(at["PeaShooter"] - new Vector2(0, 4 * IllustratedPlantList.Spacing.Y), at["StarfruitGod"]);
        // Every plant of the lists has its slot on the board, found or not.
        Assert.Equal(IllustratedPlantDataList.GetFirstLevelPlantNames().Select(name => "Slot" + name).Order(),
            Only<IllustratedPlant>().Node.Part("PlantGrid").Part("Slots").Children.Select(slot => slot.Name).Order());

        Click("PeaShooter");
        UpgradePathFrame frame = Only<UpgradePathFrame>();
        // The first click on a card opens the drawer and shows the plant's base record; the stages
        // clicked next replace that record.
        Assert.True(frame.IsOpen);
        Assert.Equal("豌豆射手", Only<IllustratedPlant>().Shown.plantNickName);

        Click("豌豆巨星", "精准弹射");
        Assert.Equal((3, 2), (Only<IllustratedPlant>().Shown.path, Only<IllustratedPlant>().Shown.pathLevel));
        // Path 3 at level 2 is index 7 when stages are counted from zero, three to a path: 2 * 3 +
        // 1.
        Assert.Equal(7, frame.LastUpgradeIndex);
        // Only the stage clicked last has the chosen ring; the earlier one must fall back to its
        // plain picture.
        Assert.Equal([UpgradePathFrame.RingPicture(false, 4, false), UpgradePathFrame.RingPicture(false, 7, true)],
            new[] { "豌豆巨星", "精准弹射" }.Select(name => frame.Node.Search(name)!.Find("Ring")!.Require<Image>().Picture!.Name));

        Click("PeaShooter");
        // Shutting the drawer also takes the page back to the base record, path 0, and does not
        // leave the last stage showing.
        Assert.False(frame.IsOpen);
        Assert.Equal(0, Only<IllustratedPlant>().Shown.path);
    }

    [Theory]
    // plant, the sheet's key, the path captions shown
    [InlineData("PeaShooter", "131", true)]
    [InlineData("Chomper", "132", true)]
    [InlineData("PuffShroom", "121", true)]
    [InlineData("GiftBox", "112", true)]
    [InlineData("StarfruitGod", "111", true)]
    [InlineData("Quincelet", "222", false)]
    public void ACardsSheetOpensBesideItOnTheBoardByItsKeyAndLetsTheCardDownAgain(string plant, string key, bool captions)
    {
        OpenAlmanac(Plants);
        Click("Tab植物", plant);
        UpgradePathFrame frame = Only<UpgradePathFrame>();
        IllustratedCard card = frame.CurrentCard!;
        Assert.Equal((plant, key), (card.Plant.plantName, frame.FrameKey));
        Assert.Same(Tool.SpriteGet("Interface/Illustrated/Frame" + key), frame.Sheet.Picture);
        // While its drawer is open the card hangs under UpperList, and the last assertion wants it
        // out of there again once the drawer shuts.
        Assert.Equal(frame.UpperList, card.Node.Parent);
        Assert.Equal(card.Node.LocalPosition, frame.Node.Part("UpgradePaths").LocalPosition);
        // Inactive labels are included because hidden captions would otherwise be missing from the
        // set, and Assert.All passes on an empty one.
        Assert.All(frame.Node.Part("UpgradePaths").GetAll<Label>(includeInactive: true).Where(label => label.Node.Parent!.Name == "PathName"),
            caption => Assert.Equal(captions, caption.Node.Parent!.Active));

        // The sheet lies on the board, clear of the page beside it, and the card stays on the board's grid.
        Rect board = frame.Node.Parent!.Part("Panel").Require<Image>().WorldRect, sheet = frame.Sheet.WorldRect;
        Assert.True(sheet.XMin >= board.XMin && sheet.XMax <= board.XMax && sheet.YMin >= board.YMin && sheet.YMax <= board.YMax,
            $"{plant}'s sheet {sheet} leaves the board {board}");
        // Moving the card to another parent must not shift it: its local position is still its
        // place on the grid.
        Assert.Equal(IllustratedPlantList.PlaceOf(card.Plant), card.Node.LocalPosition);

        Click(plant);
        Assert.False(frame.IsOpen);
        Assert.NotEqual(frame.UpperList, card.Node.Parent);
    }

    [Fact]
    public void EveryPlantOfTheBoardHasAPlaceOfItsOwnOnIt()
    {
        List<IllustratedPlantData> records = IllustratedPlantList.Records(["Quincelet"]);
        // Coordinates count from 1 up to and including Columns and Rows, so 0 would already be off
        // the board.
        Assert.All(records, record => Assert.True(
            record.coordinate.X is >= 1 and <= IllustratedPlantList.Columns && record.coordinate.Y is >= 1 and <= IllustratedPlantList.Rows,
            $"{record.plantName} stands at {record.coordinate}, off the board"));
        // Equal counts mean that no two plants share a coordinate.
        Assert.Equal(records.Count, records.Select(record => record.coordinate).Distinct().Count());
    }

    [Fact]
    public void TheMascotTakesTheLastPlaceOfTheFirstRowWithNoPriceAndRedRings()
    {
        OpenAlmanac("PeaShooter", "Quincelet");
        Click("Tab植物", "Quincelet");
        IllustratedCard card = All<IllustratedCard>().Single(card => card.Plant.plantName == "Quincelet");
        // Nine steps from the first place is the tenth column.
        Assert.Equal(IllustratedPlantList.InitialPosition + new Vector2(9 * IllustratedPlantList.Spacing.X, 0), card.Node.LocalPosition);
        // The last label of a card is its price. Sorted, the mascot's empty text comes before the
        // pea shooter's 100.
        Assert.Equal(["", "100"], All<IllustratedCard>().Select(card => card.Node.GetAll<Label>().Last().Text).Order());
        Click("阳光榅桲");
        Assert.Equal(UpgradePathFrame.RingPicture(true, 0, true), Only<UpgradePathFrame>().Node.Search("阳光榅桲")!.Find("Ring")!.Require<Image>().Picture!.Name);
    }

    [Theory]
    [InlineData(0, "种植花费：", false)]
    [InlineData(1, "升级花费：", true)]
    public void ABaseRecordAndAStageShowTheirOwnCosts(int path, string caption, bool unlock)
    {
        OpenAlmanac("PeaShooter");
        Click("Tab植物");
        // Path and level are the same number here: 0 gives the base record 00, and 1 gives the
        // first stage of the first path, 11.
        IllustratedPlantData record = IllustratedPlantDataList.GetIllustratedPlantData("PeaShooter", $"{path}{path}");
        Only<IllustratedPlant>().CreatePlant(record);
        Game.Tick();
        string[] texts = [.. Only<IllustratedPlant>().Node.Scene.Root.GetAll<AlmanacPage>().SelectMany(page => page.Labels).Select(label => label.Text)];
        Assert.Contains(texts, text => text.StartsWith(caption, StringComparison.Ordinal));
        // The unlock cost belongs to stages alone, so the base record must not show that caption
        // at all.
        Assert.Equal(unlock, texts.Any(text => text.StartsWith("解锁花费：", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryPlantAndZombiePageFitsItsTextInItsBoxes()
    {
        // All zombies are stored as met before the almanac opens; one that is not met ignores its
        // tap.
        GeneralCache.AddZombieList(IllustratedZombieDataList.list.Select(zombie => zombie.zombieName));
        OpenAlmanac(Plants);
        Click("Tab植物");
        IllustratedPlant plants = Only<IllustratedPlant>();
        foreach (IllustratedPlantData record in IllustratedPlantDataList.list.Where(record => Plants.Contains(record.plantName)))
        {
            // The records are shown directly, without clicking cards, so stages and base records
            // go through the same check.
            plants.CreatePlant(record);
            AssertFits(plants.Node, record.UpgradeKey);
        }
        Click("Tab僵尸");
        IllustratedZombie zombies = Only<IllustratedZombie>();
        foreach (IllustratedZombieData record in IllustratedZombieDataList.list)
        {
            zombies.CreateZombie(record.zombieName);
            AssertFits(zombies.Node, record.zombieName);
        }
    }

    [Fact]
    public void EveryRecordOfAKindWithTextsHasItsOwnDescriptionAndStory()
    {
        // These kinds must have no texts at all. Moonrabbit is left out of both groups, so neither
        // rule is applied to it.
        string[] silent = ["WallNutMini", "Brain", "Rampage", "Strengthen", "Escalate", "Restore", "EdibleRadish"];
        IllustratedPlantData[] told = [.. IllustratedPlantDataList.list.Where(record => !silent.Contains(record.plantName) && record.plantName != "Moonrabbit")];
        Assert.All(told, record => Assert.False(string.IsNullOrEmpty(record.description) || string.IsNullOrEmpty(record.introduction), record.UpgradeKey));
        // Stages count as well: two records of one plant with the same story would make the
        // distinct count smaller.
        Assert.Equal(told.Length, told.Select(record => record.introduction).Distinct().Count());
        Assert.All(IllustratedPlantDataList.list.Where(record => silent.Contains(record.plantName)),
            record => Assert.True(string.IsNullOrEmpty(record.description + record.introduction + record.damage), record.UpgradeKey));
        Assert.All(IllustratedZombieDataList.list, record => Assert.False(string.IsNullOrEmpty(record.introduction), record.zombieName));
        Assert.All(IllustratedPlantDataList.list, record => Assert.True(string.IsNullOrEmpty(record.signature)));
    }

    [Fact]
    public void TheOlderCardListMakesABlankCardForEachGardenPlantAndEachOfItsStages()
    {
        Open(HomeManager.SceneName);
        Node list = Scenes.Top.Root.Child("OlderList");
        // The template's builder adds nothing, so any component found on a card would have been
        // put there by the list.
        list.Add(new IllustratedCardList(null, new Template("Almanac/BlankCard", _ => { })));
        Game.Tick();

        // Eight plants of nine stages each, but for the gift box's single path of three.
        Assert.Equal(8 + (7 * 9) + 3, list.Children.Count);
        Assert.All(list.Children, card => Assert.Equal(("BlankCard", 0), (card.Name, card.Components.Count)));
    }

    [Fact]
    public void AZombieNotMetIgnoresItsTapButTaps()
    {
        OpenAlmanac();
        Click("Tab僵尸", "Ordzom");
        // The tap is heard although the page stays empty, so the sound must not depend on the
        // zombie being met.
        Assert.Equal("", Only<IllustratedZombie>().Shown);
        Assert.Contains("Sound/Tap", Heard);

        GeneralCache.AddZombie("Roadblock");
        // The almanac is closed and opened again so that its pages are built with the zombie that
        // has just been met.
        Tool.SceneUnload(Almanac.Scene);
        Game.Tick(2);
        Almanac.Open();
        Game.Tick(2);
        Click("Tab僵尸", "Roadblock");
        Assert.Equal("Roadblock", Only<IllustratedZombie>().Shown);
    }

    /// <summary>
    /// The bracket holds the body's two parts and further health follows it, as in (200+70)+370 for
    /// Roadblock. An unknown name gives an empty text, not an error.
    /// </summary>
    [Theory]
    [InlineData("Ordzom", "(200+70)点。")]
    [InlineData("Roadblock", "(200+70)+370点。")]
    [InlineData("Skeleton", "(340+80)点。")]
    [InlineData("NoSuchZombie", "")]
    public void AZombiesHealthIsTheBattlesOwn(string zombie, string text) =>
        Assert.Equal(text, IllustratedZombie.HealthText(ZombieKinds.GetData(zombie)));

    [Fact]
    public void OverAPausedBattleTheAlmanacMovesWhileTheBattleStandsStill()
    {
        GeneralCache.AddPlant("PeaShooter");
        Places.Open(Game.World, "Venture1_1");
        Game.Run(3);
        // Stops the battle's clock; what still moves after this has to run on real time.
        Time.Scale = 0;
        double before = Time.Now;
        // The scenes are noted before the almanac is added, so the last assertion proves that
        // closing it removes that scene and no other.
        string[] loaded = [.. Scenes.Loaded.Select(scene => scene.Name)];
        Tool.SceneAdd(Almanac.Scene);
        Game.Tick(2);
        Click("Tab植物", "PeaShooter");
        Game.Run(1);

        // A whole second has been run, yet the battle's time is the same to the last digit.
        Assert.Equal(before, Time.Now);
        Assert.Equal(0, Time.Scale);
        UpgradePathFrame frame = Only<UpgradePathFrame>();
        Node drawer = frame.Node.Search("UpgradePaths")!;
        // The drawer has faded in fully although the scale is 0, so its animation does not follow
        // the battle's clock.
        Assert.True(drawer.Alpha > 0.99f);
        Assert.Equal(frame.CurrentCard!.Node.LocalPosition, drawer.LocalPosition);
        Tool.SceneUnload(Almanac.Scene);
        Game.Tick(2);
        Assert.Equal(loaded, Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ClosingTheAlmanacOverThePauseMenuLeavesTheMenuAndTheBattle()
    {
        Places.Open(Game.World, "Venture1_1");
        Game.Run(3);
        GameManager.Instance.ChangeGameState(GameState.Fight);
        Click("菜单", "图鉴");
        Assert.True(Tool.IsOpenAlmanac);
        Click("关闭");
        Assert.False(Tool.IsOpenAlmanac);
        Assert.Equal(["Fight"], Scenes.Loaded.Select(scene => scene.Name));
        // Closing the almanac must not resume the battle: the pause belongs to the menu, which is
        // still open.
        Assert.Equal(0, Time.Scale);
        Only<SetupWindow>();
    }

    [Fact]
    public void EveryFigureIsItsOwnTemplateLifelessAndMovingOverAStillBattle()
    {
        GeneralCache.AddPlantList(Plants);
        GeneralCache.AddZombieList(IllustratedZombieDataList.list.Select(zombie => zombie.zombieName));
        Places.Open(Game.World, "Venture1_1");
        Game.Run(3);
        Time.Scale = 0;
        double before = Time.Now;
        // Counted before the almanac opens. A figure that brought an area or a live plant with it
        // would raise these numbers.
        int areas = All<Area>().Length, plants = All<PlantBase>().Length;
        Tool.SceneAdd(Almanac.Scene);
        Game.Tick(2);

        Click("Tab植物");
        IllustratedPlant plantPage = Only<IllustratedPlant>();
        foreach (IllustratedPlantData record in IllustratedPlantDataList.list.Where(record => Plants.Contains(record.plantName)))
        {
            plantPage.CreatePlant(record);
            // The expected template is worked out for each record, path and level included, so a
            // figure borrowed from another stage has no way to be asked for here.
            AssertLive(plantPage.Node, KindFigures.Plant(record.plantName, record.path, record.pathLevel), record.UpgradeKey);
        }
        Click("Tab僵尸");
        IllustratedZombie zombiePage = Only<IllustratedZombie>();
        foreach (IllustratedZombieData record in IllustratedZombieDataList.list)
        {
            zombiePage.CreateZombie(record.zombieName);
            AssertLive(zombiePage.Node, KindFigures.Zombie(record.zombieName), record.zombieName);
        }

        Assert.Equal(before, Time.Now);
        // Checked after every page has been shown, so nothing may have piled up along the way
        // either.
        Assert.Equal(areas, All<Area>().Length);
        Assert.Equal(plants, All<PlantBase>().Length);
    }

    [Theory]
    [InlineData("PeaShooter", 1, 3)]
    [InlineData("PeaShooter", 2, 3)]
    [InlineData("PeaShooter", 3, 1)]
    [InlineData("SunFlower", 3, 3)]
    [InlineData("SnowShooter", 1, 3)]
    [InlineData("SunShroom", 1, 2)]
    [InlineData("Chomper", 2, 2)]
    public void AStageFigureStandsInTheIdleItsPlantStandsInOnTheLawn(string plant, int path, int level)
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(Game.World, "Venture1_1");
        Game.Tick();
        List<int> ability = [0, 0, 0];
        // Paths count from 1 and the list from 0: path 2 at level 3 gives 0, 3, 0, and the code
        // passed to Planting is 23.
        ability[path - 1] = level;
        PlantBase grown = PlantManager.Instance.Planting(plant, GameLevelList.GetPlantPosition(1, 2), 1, 2, PlantType.Normal,
            ability, $"{path}{level}", 0)!;
        // Gives the plant time to settle into its idle before the animator is read.
        Game.Run(0.5f);
        float onLawn = grown.Node.Find("Shape")!.Require<Animator>().GetFloat("IdleType");

        // Made under the same parent as the grown plant, and compared by the IdleType value, so
        // the rig must hold the same idle in both.
        Node figure = KindFigures.CreatePlant(grown.Node.Parent!, plant, path, level)!;
        Assert.Equal(onLawn, figure.GetAll<Animator>()[0].GetFloat("IdleType"));
    }

    [Fact]
    public void AStagesSkillLineGivesTheCooldownItsPlantHasOnTheLawn()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(Game.World, "Venture1_1");
        Game.Tick();
        // Picks the seconds out of the sentence. A record without a cooldown has no such phrase,
        // and the match then fails.
        var cooldown = new System.Text.RegularExpressions.Regex("冷却([0-9.]+)秒");
        // Base records, special records and stages without a template are passed over, as they are
        // not grown here.
        foreach (IllustratedPlantData record in IllustratedPlantDataList.list.Where(record =>
            record.path > 0 && !record.special && Assets.HasTemplate(KindFigures.Plant(record.plantName, record.path, record.pathLevel))))
        {
            List<int> ability = [0, 0, 0];
            ability[record.path - 1] = record.pathLevel;
            PlantBase grown = PlantManager.Instance.Planting(record.plantName, GameLevelList.GetPlantPosition(1, 2), 1, 2,
                PlantType.Normal, ability, $"{record.path}{record.pathLevel}", 0)!;
            Game.Tick();
            float onLawn = grown.PlantData.skillCooldown;
            var told = cooldown.Match(record.skill ?? "");
            // The comparison binds before the equality, so this reads (onLawn > 0) ==
            // told.Success: the text names a cooldown exactly when the plant has one.
            Assert.True(onLawn > 0 == told.Success, $"{record.UpgradeKey}: “{record.skill}” against a {onLawn} s skill");
            if (told.Success)
                Assert.Equal(onLawn, float.Parse(told.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
            // The next record is planted in the same cell, so the old plant goes first, with a
            // tick to complete its removal.
            grown.Node.Destroy();
            Game.Tick();
        }
    }

    // Every kind stands as its own rig with a real-time animator that has begun to play, and nothing of the game's.
    private void AssertLive(Node page, string template, string entry)
    {
        // Lets the new figure be built and its animator begin, since a state is expected below.
        Game.Tick(3);
        Assert.True(Assets.HasTemplate(template), template);
        // A replaced figure can still hang in the tree while doomed, so it is left out; exactly
        // one other may have an animator.
        Node figure = Assert.Single(Below(page),
            node => node.Name == "Figure" && !node.IsDoomed && node.GetAll<Animator>(includeInactive: true).Count > 0);
        Component[] parts = [.. figure.GetAll<Component>(includeInactive: true)];
        Animator animator = parts.OfType<Animator>().First();
        Assert.True(animator.InRealTime, entry);
        Assert.NotEqual("", animator.State);
        // Comparing assemblies catches any component type defined alongside PlantBase, without a
        // list of types to keep up to date.
        Assert.DoesNotContain(parts, part => part is Area || part.GetType().Assembly == typeof(PlantBase).Assembly);
    }

    /// <summary>
    /// Walks depth first and gives each child before its own descendants; the starting node is not
    /// included.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    private static void AssertFits(Node page, string entry)
    {
        // The page only leads to its scene: the labels of all almanac pages there are checked.
        // Doomed ones are skipped, because the previous record's labels may not be gone yet.
        foreach (Label label in page.Scene.Root.GetAll<AlmanacPage>().SelectMany(sheet => sheet.Labels).Where(label => !label.Node.IsDoomed))
        {
            Vector2 room = label.Size;
            Vector2 used = label.TextSize;
            Assert.True(label.FontSize >= 22, $"{entry}: {label.Text} is too small");
            // A size of 0 sets no limit on that axis. Half a unit is allowed for rounding: in a
            // room of 200, text of 200.4 passes and 200.6 fails.
            Assert.True((room.X == 0 || used.X <= room.X + 0.5f) && (room.Y == 0 || used.Y <= room.Y + 0.5f), $"{entry}: “{label.Text}” is clipped");
        }
    }
}
