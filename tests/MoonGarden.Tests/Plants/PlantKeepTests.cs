namespace MoonGarden.Tests;

/// <summary>
/// What plants and their effects must keep whatever else changes, on day 1's lawn in the fight with no waves: a plant taken
/// off by hand dies quietly, companions and links go with what they belong to, and what a plant or effect holds on to may be
/// gone by the time it uses it.
/// </summary>
public sealed class PlantKeepTests() : FightingLawnTest(seed: 11)
{
    private const int Row = 1;

    private static PlantBase Plant(string kind, int column, List<int> ability, PlantType type = PlantType.Normal, int row = Row) =>
        PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(column, row), column, row, type, ability,
            Tool.GetAbilityShape(ability), 0)!;

    private static ZombieBase Zombie(float x, int row = Row) =>
        ZombieManager.Instance.CreateZombie("Ordzom", new Vector2(x, GameLevelList.GetZombiePosition(row)), -1, row)!;

    private static float CellX(int column) => GameLevelList.GetPlantPosition(column, Row).X;

    private static int EffectsLeft => EffectManager.Instance.Node.Children.Count(child => !child.IsDoomed);

    public static TheoryData<string, string, int[]> TakenOff => new()
    {
        // how it leaves, the plant, its levels
        { "shovel", "CherryBomb", [0, 1, 0] }, { "shovel", "WallNut", [0, 0, 2] }, { "shovel", "PeaShooter", [0, 0, 0] },
        { "upgrade", "CherryBomb", [0, 1, 0] }, { "upgrade", "WallNut", [0, 0, 2] }, { "upgrade", "PeaShooter", [0, 0, 0] },
        { "escalate", "CherryBomb", [0, 1, 0] }, { "escalate", "WallNut", [0, 0, 2] }, { "escalate", "PeaShooter", [0, 0, 0] },
    };

    /// <summary>
    /// Beside a chomper of the other side and before a zombie: a sealed bomb taken off does not go off, a thorny wall throws no
    /// spikes, and nothing is carried back to the cell by a flower.
    /// </summary>
    [Theory]
    [MemberData(nameof(TakenOff))]
    public void APlantTakenOffByHandDiesWithoutItsBlastSpikesOrRevival(string how, string kind, int[] ability)
    {
        var chomper = (Chomper)Plant("Chomper", 4, [0, 0, 3]);
        PlantBase plant = Plant(kind, 5, [.. ability]);
        // Out of the shooter's row, in reach of the bomb's blast.
        var dummy = Dummy.Stand(Scenes.Top.Root, CellX(6), Row + 1, Layers.ZombieBody, health: 10_000);
        int health = chomper.Health;
        Game.Tick();

        switch (how)
        {
            case "shovel":
                // What the shovel's button does, then the click on the cell.
                Shovel.Instance.OnClick();
                Game.Click(GameLevelList.GetPlantPosition(5, Row) + new Vector2(0, 0.3f));
                break;
            case "upgrade":
                int path = Array.FindIndex(ability, level => level > 0) is var started and >= 0 ? started : 0;
                List<int> raised = [.. ability];
                raised[path]++;
                GameManager.Instance.SetPlantLevelUnlocked(kind, Tool.GetAbilityShape(raised));
                SunManager.Instance.ChangeSunCount(5000);
                Upgrade.Instance.Unfold(plant, null);
                Game.Press(new[] { Key.Q, Key.W, Key.E }[path]);
                break;
            default:
                Plant("Escalate", 5, [0, 0, 0], PlantType.Prop);
                break;
        }

        Assert.True(Game.RunUntil(() => !plant.Exists(), 3), "it was never taken off");
        Game.Run(3);
        Assert.Empty(dummy.Blows);
        Assert.DoesNotContain(BulletManager.Instance.Node.GetAll<BulletBase>(), shot => shot.Node.Active && shot.IsInit);
        Assert.Empty(EffectManager.Instance.Node.GetAll<FlowerRevival>());
        Assert.Equal(health, chomper.Health);
        Assert.Equal(how == "shovel" ? 0 : 1, PlantingManager.Instance.GetPlants(5, Row).Count(left => left.PlantName == kind));
    }

    [Fact]
    public void ASilencedMineStillGoesOffUnderTheZombieThatBitesIt()
    {
        var mine = (PotatoMine)Plant("PotatoMine", 2, [0, 0, 0]);
        Assert.True(Game.RunUntil(() => mine.IsRise, 17));
        mine.Silent(60);
        ZombieBase zombie = Zombie(CellX(2) + 1);

        Assert.True(Game.RunUntil(() => !mine.Exists(), 6), "the silenced mine never went off");
        Assert.True(!zombie.Exists() || zombie.IsDead);
    }

    /// <summary>Its button throws light every 20 s, before each sun is due; the sun cycle keeps its 25 s through the throws.</summary>
    [Fact]
    public void ALightThrowingSunShroomKeepsMakingSunWhileItsButtonThrows()
    {
        Plant("SunShroom", 2, [0, 2, 0]);
        // A sun taken back into the pool may come again as a new one.
        HashSet<Sun> shown = [];
        HashSet<LightSourceJump> throws = [];
        int suns = 0;
        for (double end = Time.Now + 60; Time.Now < end;)
        {
            Game.Tick();
            suns += Scenes.Top.Root.GetAll<Sun>().Count(shown.Add);
            shown.RemoveWhere(sun => !sun.IsRunning);
            throws.UnionWith(Scenes.Top.Root.GetAll<LightSourceJump>());
        }

        Assert.True(throws.Count >= 2, $"{throws.Count} throws");
        Assert.Equal(3, suns);
    }

    public static TheoryData<string> WallEndings => new() { "eaten", "dug", "carried" };

    [Theory]
    [MemberData(nameof(WallEndings))]
    public void NoMiniNutStaysOnTheLawnWithoutItsWall(string ending)
    {
        var wall = (WallNut)Plant("WallNut", 3, [0, 2, 0]);
        Game.Tick();
        wall.ReleaseSkill();
        Assert.True(Game.RunUntil(() => wall.MiniNuts.Count == 3, 5));
        Assert.NotNull(wall.MiniNut);

        switch (ending)
        {
            case "eaten": wall.Hit(new DamageData(wall.Health)); break;
            case "dug": wall.Death(); break;
            default: wall.SetPlantInvalid(true); break;
        }

        Game.Run(1);
        Assert.Empty(Scenes.Top.Root.GetAll<WallNutMini>());
    }

    [Fact]
    public void AWallMovedRightAfterItsGuardFellTakesOnlyItsStandingNutsAlong()
    {
        var wall = (WallNut)Plant("WallNut", 3, [0, 2, 0]);
        Game.Tick();
        wall.ReleaseSkill();
        Assert.True(Game.RunUntil(() => wall.MiniNuts.Count == 3, 5));
        PlantBase guard = wall.MiniNut!, fallen = wall.MiniNuts[0];

        // They fall in the same tick as the move, before they are gone from the scene.
        guard.Hit(new DamageData(guard.Health));
        fallen.Hit(new DamageData(fallen.Health));
        PlantingManager.Instance.PlantMove(wall, 6, 3);
        Game.Tick();

        Assert.All(wall.MiniNuts, nut => Assert.Equal((6, 3), (nut.GridX, nut.GridY)));
        Assert.Equal(2, wall.MiniNuts.Count);
        Assert.Equal((3, Row), (guard.GridX, guard.GridY));
        Assert.Null(wall.MiniNut);
    }

    public static TheoryData<bool> DragEndings => new() { false, true };

    /// <summary>A zombie dragged into the hole dies there at once; one that died of something else on the way keeps that death.</summary>
    [Theory]
    [MemberData(nameof(DragEndings))]
    public void AZombieDraggedIntoTheHoleIsTakenOnceAndDiesInstantlyUnlessItDiedOnTheWay(bool diesOnTheWay)
    {
        ZombieBase zombie = Zombie(CellX(6));
        // A realm of hands alone, as a bomb's realm is once its chains are spent.
        var realm = EffectManager.Instance.CreateRoutine("DemonRealm", GameLevelList.GetPlantPosition(2, Row), 0).Require<DemonRealm>();
        (realm._chainsCountMax, realm._blackHandCountMax) = (0, 1);
        Assert.True(Game.RunUntil(() => !zombie.BiologyBody.Collider.Enabled, 4), "no hand caught it");
        if (diesOnTheWay)
            zombie.Hit(new DamageData(-1, deathType: DeathType.Ashes));

        Assert.True(Game.RunUntil(() => !zombie.Exists() || zombie.Node.Scale == Vector2.Zero && zombie.IsDead, 5));
        Game.Run(0.5f);
        Assert.Equal(diesOnTheWay ? DeathType.Ashes : DeathType.Instant, zombie.DeathType);
        Assert.True(Game.RunUntil(() => EffectsLeft == 0 && !zombie.Exists(), 6), "the realm or the zombie stays");
    }

    [Fact]
    public void ACaveWhoseZombieIsGoneMovesOnWithoutIt()
    {
        var at = new Vector2(CellX(4), GameLevelList.Level.map.lawnListY[Row] + 0.5f);
        var cave = EffectManager.Instance.CreateRoutine("Cave1", at, -20000).Require<Cave>();
        cave.SetGridY(Row);
        ZombieBase zombie = Zombie(CellX(4));
        Assert.True(Game.RunUntil(() => cave.Swallowed == zombie, 2), "it swallowed nothing");

        zombie.Node.Destroy();
        Game.Run(1);
        Assert.True(cave.Node.Position.X > at.X, "the cave stood still");
        Assert.True(Game.RunUntil(() => EffectsLeft == 0, 5), "the cave stays");
    }

    [Fact]
    public void CavesLetZombiesOutIntoEveryRowOfTheLawn()
    {
        List<float> lines = [.. GameLevelList.Level.map.lawnListY];
        var at = new Vector2(CellX(2), lines[Row] + 0.5f);
        List<Cave> caves = [.. Enumerable.Range(0, 40).Select(_ => EffectManager.Instance.CreateRoutine("Cave1", at, -20000).Require<Cave>())];
        caves.ForEach(cave => cave.SetGridY(Row));
        Game.Run(1.8f);

        int RowOf(Cave cave) => lines.FindIndex(line => MathF.Abs(cave.Node.Position.Y - 0.5f - line) < 0.01f);
        Assert.Equal(Enumerable.Range(0, lines.Count - 1), caves.Select(RowOf).Distinct().Order());
    }

    public static TheoryData<string> LinkEndings => new() { "time", "falls", "killed", "gone" };

    /// <summary>However a plant's link to a zombie ends, the plant takes its own blows again.</summary>
    [Theory]
    [MemberData(nameof(LinkEndings))]
    public void APlantLinkedToAZombieTakesItsOwnBlowsOnceTheLinkEnds(string ending)
    {
        PlantBase flower = Plant("SunFlower", 0, [0, 0, 0], row: 0);
        ZombieBase zombie = Zombie(CellX(9), 4);
        var link = EffectManager.Instance.CreateRoutine("SiamesePlant", Vector2.Zero, 0).Require<SiamesePlant>();
        link.Init(GameLevelList.GetPlantPosition(2, 2), flower, zombie);
        Assert.True(Game.RunUntil(() => link.TransferTargetSet, 6));
        int spared = flower.Health;
        flower.Hit(new DamageData(30));
        Assert.Equal(spared, flower.Health);

        switch (ending)
        {
            case "time": Game.Run(SiameseLink.Duration); break;
            // As the box of a zombie that has begun to die, or is dragged off, while it still has health.
            case "falls": zombie.BiologyBody.Collider.Enabled = false; break;
            case "killed": zombie.Hit(new DamageData(-1)); break;
            default: zombie.Node.Destroy(); break;
        }

        Game.Run(0.5f);
        Assert.False(link.Exists());
        flower.Hit(new DamageData(30));
        Assert.Equal(spared - 30, flower.Health);
    }

    [Fact]
    public void AHitOnALinkedZombieSparesTheOtherThatIsGone()
    {
        var bomb = (CherryBomb)Plant("CherryBomb", 0, [0, 2, 0], row: 0);
        ZombieBase first = Zombie(CellX(8), 2), second = Zombie(CellX(8), 4);
        Game.Tick();
        bomb.ReleaseSkill();
        Assert.True(Game.RunUntil(() => EffectManager.Instance.Node.GetAll<Siamese>().Any(link => link.Joined), 5));

        // Gone after the link looked this tick, and hit before it looks again.
        second.Node.Destroy();
        Game.Tick();
        int health = first.Health;
        first.Hit(new DamageData(40));
        Assert.Equal(health - 40, first.Health);
        Game.Tick();
        Assert.Empty(EffectManager.Instance.Node.GetAll<Siamese>());
    }

    /// <summary>The frost circle feeds the frost of zombies that are frozen already; the others it leaves alone.</summary>
    [Fact]
    public void AFrostCircleChillsOnlyTheZombiesThatAreFrozen()
    {
        ZombieBase frozen = Zombie(CellX(5)), free = Zombie(CellX(5) + 0.2f);
        frozen.BiologyBody.Freeze(10);
        int before = frozen.FrostValue;
        var at = new Vector2(CellX(5) + 0.1f, GameLevelList.GetZombiePosition(Row));
        EffectManager.Instance.CreateRoutine("MagicCircleGround", at, -20000).Require<MagicCircleGround>().Init(Row);
        Game.Run(1);

        Assert.InRange(frozen.FrostValue - before, 15, 20);
        Assert.Equal(0, free.FrostValue);
    }

    public static TheoryData<string, bool> Brightening => new() { { "GiftBox", false }, { "PeaShooter", true } };

    [Theory]
    [MemberData(nameof(Brightening))]
    public void TheGiftBoxNeverBrightensWhenPointedAtOrHit(string kind, bool brightens)
    {
        PlantBase plant = Plant(kind, 3, [0, 0, 0]);
        plant.SelectChange(true);
        plant.Hit(new DamageData(1));
        Game.Tick();

        Assert.Equal(brightens, plant.Shape.Node.GetAll<Sprite>().Any(sprite => sprite.Material is { Exposure: > 1 }));
        Assert.Equal(1, Tool.MaterialGet(PlantShapeBase.MaterialName).Exposure);
    }

    /// <summary>A zombie with a second hit box is pulled by the black hole and struck by a falling star once for each box.</summary>
    [Fact]
    public void PullsAndStarFallsCountForEachHitBox()
    {
        var chomper = (Chomper)Plant("Chomper", 1, [0, 2, 0]);
        float x = CellX(1) + 4;
        TwoBoxes one = TwoBoxes.Stand(x, Row, second: false), two = TwoBoxes.Stand(x, Row, second: true);
        Game.Tick();
        chomper.ReleaseSkill();
        Assert.True(Game.RunUntil(() => chomper.Node.GetAll<BlackHole>().Any(), 2), "no hole opened");
        Game.Run(0.3f);
        float pulledOne = x - one.Node.Position.X, pulledTwo = x - two.Node.Position.X;
        Assert.True(pulledOne > 0.1f, "the hole pulled nothing");
        Assert.InRange(pulledTwo / pulledOne, 1.8f, 2.2f);

        chomper.Death();
        EffectManager.Instance.CreateRoutine("SuperStar", Vector2.Zero, 0).Require<SuperStar>().Init(1, 1);
        Assert.True(Game.RunUntil(() => one.Blows.Contains(120), 5), "the star never fell");
        Assert.Equal(1, one.Blows.Count(blow => blow == 120));
        Assert.Equal(2, two.Blows.Count(blow => blow == 120));
    }

    /// <summary>Stands in a row with one hit box, or with a second one on top of it, and remembers every blow to its owner.</summary>
    private sealed class TwoBoxes : BiologyBase
    {
        public List<int> Blows { get; } = [];

        public static TwoBoxes Stand(float x, int row, bool second)
        {
            Node node = Scenes.Top.Root.Child("TwoBoxes");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new TwoBoxes());
            (target._gridY, target._health) = (row, 1_000_000);
            target._biologyBody = Box(node, target, "Body", false);
            if (second)
                (target._biologyTwoBody, target._isTwoValid) = (Box(node, target, "Second", true), true);
            return target;
        }

        private static BiologyBody Box(Node node, TwoBoxes owner, string name, bool isTypeTwo)
        {
            Node body = node.Child(name);
            return body.Add(new BiologyBody(owner, body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) }),
                isTypeTwo));
        }

        public override bool Hit(DamageData damageData)
        {
            Blows.Add(damageData.damage);
            return true;
        }
    }
}
