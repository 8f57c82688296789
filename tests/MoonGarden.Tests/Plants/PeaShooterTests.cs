namespace MoonGarden.Tests;

/// <summary>A pea shooter on a real lawn, shooting real peas at a still target in its row.</summary>
public sealed class PeaShooterTests() : StageSceneTest
{
    /// <param name="buff">A battle buff that is on; the sunflowers' own one leaves shooters alone.</param>
    /// <param name="period">The 1 s cooldown, counted faster under a speed buff, and the 0.666 s clip.</param>
    [Theory]
    [InlineData(1, 2, "", 1.666)]
    [InlineData(0, 4, "", 1.666)]
    [InlineData(1, 2, "ProduceSpeed", 1.666)]
    [InlineData(1, 2, "AttackSpeed", 1 / 1.35 + 0.666)]
    public void ItHitsForTwentyEveryPeriod(int column, int row, string buff, double period)
    {
        if (buff != "")
            GameManager.Instance.BuffAdd(buff, buffSource: 1);
        var target = Target.Make(GameLevelList.GetZombiePosition(6, row), row);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal,
            [0, 0, 0], "00", 0);
        Game.Run(12);

        Assert.True(target.Hits.Count >= 6, $"{target.Hits.Count} hits");
        Assert.All(target.Hits, hit => Assert.Equal(20, hit.Damage));
        List<double> periods = [.. target.Hits.Zip(target.Hits.Skip(1), (a, b) => b.At - a.At)];
        Assert.All(periods, between => Assert.InRange(between, period - 0.02, period + 0.04));
    }

    [Fact]
    public void ItHoldsItsFireWithNothingInItsRow()
    {
        var elsewhere = Target.Make(GameLevelList.GetZombiePosition(6, 3), 3);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, 1), 1, 1, PlantType.Normal, [0, 0, 0], "00", 0);
        Game.Run(5);
        Assert.Empty(elsewhere.Hits);
    }

    private const int Row = 2;
    /// <summary>The splash of a shattering pea reaches a unit from where it struck, the front of the zombie.</summary>
    [Fact]
    public void TheSplashSpreadsFromThePointThePeaStruck()
    {
        float x = GameLevelList.GetZombiePosition(6, Row).X;
        Vector2 At(float dx) => new(x + dx, GameLevelList.GetZombiePosition(Row));
        var struck = Target.Make(At(0), Row);
        var close = Target.Make(At(0.7f), Row);
        var behind = Target.Make(At(1.1f), Row);
        PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(1, Row), 1, Row, PlantType.Normal, [0, 1, 0], "21", 0);
        Assert.True(Game.RunUntil(() => struck.Hits.Count > 0, 4));
        Game.Run(0.1f);

        Assert.Equal([20], struck.Hits.Select(hit => hit.Damage));
        Assert.Equal([15], close.Hits.Select(hit => hit.Damage));
        Assert.Empty(behind.Hits);
    }


    /// <summary>Stands still in its row, takes every blow and keeps count of them.</summary>
    private sealed class Target : BiologyBase
    {
        public List<(double At, int Damage)> Hits { get; } = [];

        public static Target Make(Vector2 feet, int row)
        {
            Node node = Scenes.Top.Root.Child("Target");
            node.Position = feet;
            var target = node.Add(new Target());
            target._gridY = row;
            target._health = 1_000_000;
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        public override bool Hit(DamageData damageData)
        {
            Hits.Add((Time.Now, damageData.damage));
            return true;
        }
    }
}
