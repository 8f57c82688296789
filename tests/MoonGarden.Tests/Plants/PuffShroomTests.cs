namespace MoonGarden.Tests;

/// <summary>Puff-shrooms on a real lawn, puffing real bubbles and launching real stars at still targets.</summary>
public sealed class PuffShroomTests : IDisposable
{
    private const int Row = 2, Column = 1;

    private readonly HeadlessGame _game = new();
    private readonly float _feet;

    public PuffShroomTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
        _feet = GameLevelList.GetPlantPosition(Column, Row).X;
    }

    public void Dispose() => _game.Dispose();

    /// <param name="period">The 0.666 s cooldown and the 0.5 s puff.</param>
    [Theory]
    [InlineData("000", 20, 0, 1.166)]
    [InlineData("100", 30, 0, 1.166)]
    [InlineData("200", 30, 1, 1.166)]
    [InlineData("300", 30, 3, 1.166)]
    [InlineData("010", 20, 0, 1.166)]
    public void ItsBubblesHitAndSporeAsItsStageSays(string stage, int damage, int spores, double period)
    {
        var target = Spotted.Stand(_feet + 1.5f, Row);
        Plant(stage);
        _game.Run(8);

        Assert.True(target.Blows.Count >= 4, $"{target.Blows.Count} hits");
        Assert.All(target.Blows, blow => Assert.Equal(damage, blow.Damage));
        Assert.All(target.Spores, count => Assert.Equal(spores, count));
        Assert.Equal(spores > 0 ? target.Blows.Count : 0, target.Spores.Count);
        List<double> periods = [.. target.Blows.Zip(target.Blows.Skip(1), (a, b) => b.At - a.At)];
        Assert.All(periods, between => Assert.InRange(between, period - 0.03, period + 0.05));
    }

    /// <summary>
    /// The third bubble splashes the zombies about the one it struck, a unit from where it struck, the front of the zombie:
    /// not as far behind it, nor further.
    /// </summary>
    [Fact]
    public void TheThirdBubbleSplashesTheZombiesAboutThePointItStruck()
    {
        var struck = Spotted.Stand(_feet + 1.5f, Row);
        var near = Spotted.Stand(_feet + 2.2f, Row);
        var behind = Spotted.Stand(_feet + 2.55f, Row);
        var far = Spotted.Stand(_feet + 3.2f, Row);
        Plant("300");
        Assert.True(_game.RunUntil(() => struck.Blows.Count > 0, 4));
        _game.Run(0.1f);

        Assert.Equal([30], struck.Blows.Select(blow => blow.Damage));
        Assert.Equal([10], near.Blows.Select(blow => blow.Damage));
        Assert.Equal([1], near.Spores);
        Assert.Empty(behind.Blows);
        Assert.Empty(far.Blows);
    }

    /// <summary>Just beyond the base reach: only the second path sees it.</summary>
    [Theory]
    [InlineData("000", false)]
    [InlineData("100", false)]
    [InlineData("010", true)]
    public void TheSecondPathReachesFurther(string stage, bool reaches)
    {
        var target = Spotted.Stand(_feet + 3.9f + PuffShroom.LongerReach / 2, Row);
        Plant(stage);
        _game.Run(5);
        Assert.Equal(reaches, target.Blows.Count > 0);
    }

    /// <summary>
    /// Grown to level 10 with no spores to swallow, the star strikes directly and splashes on top. It bursts on the top of the
    /// zombie it meets: the small star's splash of 1 unit misses one a step behind, the big one's of 2 does not.
    /// </summary>
    [Theory]
    [InlineData("020", 400, 100, false)]
    [InlineData("120", 450, 125, false)]
    [InlineData("030", 600, 200, true)]
    [InlineData("130", 700, 250, true)]
    public void TheStarBurstsOnTheLeftmostZombieWithItsLevelsDamage(string stage, int direct, int splash, bool behindToo)
    {
        var leftmost = Spotted.Stand(_feet + 2.5f, Row);
        var other = Spotted.Stand(_feet + 3.3f, Row);
        PlantBase plant = Plant(stage);
        _game.Run(0.05f);
        plant.ReleaseSkill();
        Assert.True(_game.RunUntil(() => leftmost.Blows.Any(blow => blow.Damage > 100), 6), "the star never struck");
        _game.Run(0.1f);

        Assert.Contains(direct, leftmost.Blows.Select(blow => blow.Damage));
        Assert.Contains(splash, leftmost.Blows.Select(blow => blow.Damage));
        Assert.Equal(behindToo, other.Blows.Any(blow => blow.Damage == splash));
        Assert.DoesNotContain(direct, other.Blows.Select(blow => blow.Damage));
    }

    private static PlantBase Plant(string stage)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        string code = level == 0 ? "00" : $"{path}{level}";
        return PlantManager.Instance.Planting("PuffShroom", GameLevelList.GetPlantPosition(Column, Row), Column, Row,
            PlantType.Normal, ability, code, 0)!;
    }

    /// <summary>Stands still in a row and writes down every blow and every spore it is given.</summary>
    private sealed class Spotted : BiologyBase
    {
        public List<(double At, int Damage)> Blows { get; } = [];
        public List<int> Spores { get; } = [];

        public static Spotted Stand(float x, int row)
        {
            Node node = Scenes.Top.Root.Child("Spotted");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new Spotted());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.5f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        public override bool Hit(DamageData damageData)
        {
            Blows.Add((Time.Now, damageData.damage));
            return true;
        }

        public override void Spore(int count) => Spores.Add(count);
    }
}
