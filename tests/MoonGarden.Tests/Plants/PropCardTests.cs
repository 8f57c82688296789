/*
 * Opens a real level, plants cards as props and lets them run until the plant they work on has
 * been replaced. The old plant's node goes and a new plant takes over, so the tests wait for the
 * first to vanish and then look up its successor to read ability, shape and health. The choice of
 * path is random and is tested apart, by calling Escalate.RaisedAbility many times.
 */
namespace MoonGarden.Tests;

/// <summary>The escalate and restore cards on a real lawn, and the rule that picks the path an escalate raises.</summary>
public sealed class PropCardTests : IDisposable
{
    private const int Row = 2, Column = 3;

    private readonly HeadlessGame _game = new();

    public PropCardTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Every outcome of many draws; "-" when the plant stays as it is.</summary>
    [Theory]
    [InlineData("PeaShooter", "200", "300")]
    [InlineData("PeaShooter", "210", "310")]
    [InlineData("PeaShooter", "110", "120 210")]
    [InlineData("PeaShooter", "101", "102 201")]
    [InlineData("PeaShooter", "300", "301 310")]
    [InlineData("PeaShooter", "000", "001 010 100")]
    [InlineData("PuffShroom", "000", "010 100")]
    [InlineData("PuffShroom", "300", "310")]
    [InlineData("PeaShooter", "220", "-")]
    [InlineData("PeaShooter", "310", "-")]
    [InlineData("PeaShooter", "320", "-")]
    public void EscalateRaisesThePathTheRulesPick(string kind, string levels, string outcomes)
    {
        // Once one path is past 1 the other stops at 1: "210" can only become "310", while "110"
        // may raise either. "300" has no level left on its first path, so it opens a second.
        // PuffShroom has two paths, so its third digit stays 0.
        List<int> ability = [.. levels.Select(digit => digit - '0')];
        HashSet<string> seen = [];
        // Enough draws to see every outcome, and the sets must match exactly, so an outcome
        // outside the rules fails as well. The same list goes in each time, so RaisedAbility must
        // not change it.
        for (int i = 0; i < 200; i++)
            seen.Add(Escalate.RaisedAbility(kind, ability) is { } raised ? string.Concat(raised) : "-");
        Assert.Equal(outcomes.Split(' ').Order(), seen.Order());
    }

    [Fact]
    public void AnEscalateCardRaisesThePlantItLandsOnAndGoes()
    {
        PlantBase shroom = Plant("PuffShroom", [1, 0, 0], "11");
        // Hurt first, so that full health at the end shows the raised plant starts fresh and does
        // not inherit the damage.
        shroom.HealthChange(-100, cover: false);
        Plant("Escalate", [0, 0, 0], "00", PlantType.Prop);
        Assert.True(_game.RunUntil(() => !shroom.Node.Exists(), 3), "the plant was never raised");
        _game.Run(1);

        PlantBase raised = Assert.Single(PlantingManager.Instance.GetPlants(Column, Row));
        Assert.Equal(("PuffShroom", "200", "12"), (raised.PlantName, string.Concat(raised.Ability), raised.GetAbilityShape()));
        Assert.Equal(raised.PlantData.health, raised.Health);
        Assert.Empty(Scenes.Top.Root.GetAll<Escalate>());
    }

    [Fact]
    public void ARestoreCardTakesEveryLevelOffAndPaysAnEscalateCardForEach()
    {
        // Levels 3 and 1 add up to the four cards expected below. Cards already on the scene are
        // counted first, so only those paid out are compared.
        PlantBase shooter = Plant("SnowShooter", [3, 1, 0], "13");
        int cardsBefore = Scenes.Top.Root.GetAll<Card>().Count(card => card.BiologyName == "Escalate");
        Plant("Restore", [0, 0, 0], "00", PlantType.Prop);
        Assert.True(_game.RunUntil(() => !shooter.Node.Exists(), 3), "the plant was never restored");
        _game.Run(1);

        PlantBase restored = Assert.Single(PlantingManager.Instance.GetPlants(Column, Row));
        Assert.Equal(("SnowShooter", "000", "00"), (restored.PlantName, string.Concat(restored.Ability), restored.GetAbilityShape()));
        Assert.Equal(4, Scenes.Top.Root.GetAll<Card>().Count(card => card.BiologyName == "Escalate") - cardsBefore);
    }

    /// <summary>A mini nut has no stage of its own to go back to: the card must not take it off for nothing.</summary>
    [Fact]
    public void ARestoreOnAPlantThatCannotStandAsItsBasePlantLeavesItAndPaysNothing()
    {
        var wall = (WallNut)Plant("WallNut", [0, 1, 0], "21");
        PlantBase guard = wall.MiniNut!;
        // The card is planted far from the wall, and the guard is handed to it directly, so the
        // refusal is tested without depending on which plant the card would find.
        var restore = (Restore)PlantManager.Instance.Planting("Restore", GameLevelList.GetPlantPosition(8, 0), 8, 0, PlantType.Prop,
            [0, 0, 0], "00", 0)!;
        int cardsBefore = Scenes.Top.Root.GetAll<Card>().Count(card => card.BiologyName == "Escalate");

        restore.RestorePlant(guard);
        _game.Run(1);

        Assert.True(guard.Node.Exists() && !guard.IsInvalid, "the guard was taken off");
        Assert.Same(guard, wall.MiniNut);
        Assert.Equal(cardsBefore, Scenes.Top.Root.GetAll<Card>().Count(card => card.BiologyName == "Escalate"));
    }

    /// <summary>A card dropped on a guard nut works on its wall, and no mini nut is left on the lawn without one.</summary>
    [Theory]
    [InlineData("Escalate")]
    [InlineData("Restore")]
    public void ACardOnAMiniNutWorksOnItsWall(string card)
    {
        var wall = (WallNut)Plant("WallNut", [0, 1, 0], "21");
        PlantBase guard = wall.MiniNut!;
        // Tweens are stopped so that the guard stays where it is put, 0.4 to the right of the
        // wall. The card is dropped exactly on it, so the guard is the closer of the two and
        // Nearest must still answer with the wall.
        guard.Node.KillTweens();
        guard.Node.Position = wall.Node.Position + new Vector2(0.4f, 0);
        var prop = (PropCard)PlantManager.Instance.Planting(card, guard.Node.Position, Column, Row, PlantType.Prop, [0, 0, 0], "00", 0)!;

        _game.Tick();
        Assert.Same(wall, prop.Nearest());
        Assert.True(_game.RunUntil(() => !wall.Node.Exists(), 3), "the wall was never worked on");
        _game.Run(1);
        WallNut replanted = Assert.IsType<WallNut>(Assert.Single(PlantingManager.Instance.GetPlants(Column, Row)));
        // This also passes when there are no mini nuts at all; any that remain must belong to the
        // new wall, not the one replaced.
        Assert.All(Scenes.Top.Root.GetAll<WallNutMini>(), nut => Assert.Same(replanted.MiniNut, nut));
    }

    /// <summary>The rice-roll game's one plant rides the lawn out of every row, yet its pickups must still raise it.</summary>
    [Fact]
    public void AnEscalateRaisesTheSteeredShooterThatHoldsNoCell()
    {
        GameLevelList.SetCurrentLevel("RiceRollFlame", GameplayType.Normal);
        Places.Open(_game.World, "RiceRollFlame");
        PeaShooterAdvanced? steering = null;
        // The shooter is not there from the start, so this waits until one is being steered and
        // keeps its driver in the captured variable.
        Assert.True(_game.RunUntil(() => (steering = Scenes.Top.Root.GetAll<PeaShooterAdvanced>().FirstOrDefault())?.Steered is not null, 60),
            "no steered shooter");
        PlantBase shooter = steering!.Steered!;

        PlantManager.Instance.Planting("Escalate", shooter.Node.Position, shooter.GridX, 2, PlantType.Prop, [0, 0, 0], "00", 0);
        // Raising swaps in another plant, so Steered must come to point at a new object. The path
        // is drawn at random, so only the sum of the levels is checked.
        Assert.True(_game.RunUntil(() => steering.Steered is { } now && now != shooter, 5), "the steered shooter was never raised");
        Assert.Equal(1, steering.Steered!.Ability.Sum());
    }

    /// <summary>
    /// The code must agree with the ability, as nothing here derives it: the highest path, then its
    /// level, so [3, 1, 0] goes with "13" and [0, 1, 0] with "21".
    /// </summary>
    private static PlantBase Plant(string kind, List<int> ability, string code, PlantType type = PlantType.Normal) =>
        PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(Column, Row), Column, Row, type, ability, code, 0)!;
}
