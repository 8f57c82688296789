/*
 * A shooter is planted at column 1 of row 2 with a three-digit stage, one digit for each ability
 * path, and the game is ticked while its shots fly at Frosty targets. The targets record blows,
 * chills, ice blasts and frost pulses in separate lists, and the tests compare these with the
 * numbers of the stage. Shots in flight are looked up in BulletManager. The constructor chooses
 * the level before opening its place and ticks once, so a test can plant straight away.
 */
namespace MoonGarden.Tests;

/// <summary>Frost shooters of every stage on a real lawn, shooting real shots at still targets.</summary>
public sealed class SnowShooterTests : IDisposable
{
    private const int Row = 2, Column = 1;

    private readonly HeadlessGame _game = new();

    public SnowShooterTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <param name="period">The cooldown and the 0.666 s clip between two hits.</param>
    [Theory]
    [InlineData("000", 20, 3, false, false, 1.666)]
    [InlineData("100", 20, 10, true, false, 1.666)]
    [InlineData("200", 20, 20, true, true, 3.333)]
    [InlineData("300", 20, 30, true, true, 3.333)]
    [InlineData("010", 30, 3, false, false, 1.666)]
    [InlineData("020", 40, 3, false, false, 1.666)]
    [InlineData("030", 50, 3, false, false, 1.666)]
    [InlineData("230", 50, 3, true, false, 3.333)]
    [InlineData("120", 40, 10, true, false, 1.666)]
    [InlineData("003", 20, 3, false, false, 1.666)]
    public void ItsPeaHitsChillsAndRepeatsAsItsStageSays(string stage, int damage, int frost, bool magic, bool iceBlast,
        double period)
    {
        var target = Frosty.Stand(6, Row);
        Plant(stage);
        // Long enough for the slowest stages: three hits 3.333 s apart span 6.666 s, which leaves
        // over 5 s for the first shot to be fired and to land.
        _game.Run(12);

        // Blows of 10 are left out, as each stage's own shot does 20 or more; otherwise they would
        // upset both the damage and the periods.
        List<Frosty.Blow> peas = [.. target.Blows.Where(blow => blow.Damage != 10)];
        Assert.True(peas.Count >= 3, $"{peas.Count} hits");
        Assert.All(peas, blow => Assert.Equal(damage, blow.Damage));
        Assert.All(peas, blow => Assert.Equal(magic, blow.Magic));
        // Only as many chills as there were shots are compared, from the first on, each lasting 10
        // s with the frost of the stage.
        Assert.All(target.Chills.Take(peas.Count), chill => Assert.Equal((10f, frost), chill));
        Assert.Equal(iceBlast ? peas.Count : 0, target.IceBlasts);
        List<double> periods = [.. peas.Zip(peas.Skip(1), (a, b) => b.At - a.At)];
        // A hit may come 0.03 s early or 0.05 s late: for 1.666 that allows 1.636 to 1.716.
        Assert.All(periods, between => Assert.InRange(between, period - 0.03, period + 0.05));
    }

    [Theory]
    [InlineData("000", 0)]
    [InlineData("001", 1)]
    [InlineData("003", 1)]
    public void APiercingShotStrikesTheZombieBehindAsWell(string stage, int behindHits)
    {
        var first = Frosty.Stand(5, Row);
        // With bodies 0.7 wide, the first covers 4.65 to 5.35 and this one 5.05 to 5.75, so a
        // piercing shot reaches it within the 0.2 s run after the first hit.
        var behind = Frosty.Stand(5.4f, Row);
        Plant(stage);
        Assert.True(_game.RunUntil(() => first.Blows.Count > 0, 6));
        _game.Run(0.2f);

        // A piercing shot flies on through the body, yet must strike it only once.
        Assert.Single(first.Blows, blow => blow.Damage == 20);
        Assert.Equal(behindHits, behind.Blows.Count(blow => blow.Damage == 20));
    }

    /// <summary>The splinters fly out as a star and none strikes the zombie that was hit.</summary>
    [Theory]
    [InlineData("002", 4)]
    [InlineData("003", 10)]
    public void ABurstingShardThrowsSplintersPastTheZombieItStruck(string stage, int splinters)
    {
        var struck = Frosty.Stand(6, Row);
        Plant(stage);
        Assert.True(_game.RunUntil(() => struck.Blows.Count > 0, 6));
        // Counted at the very tick of the strike, while all the splinters are still in flight. The
        // run after it gives them time to strike the zombie, which would show as a blow other than
        // 20.
        int flying = Shots().Count(shot => shot.BulletData.image == "Penetrate4");
        _game.Run(1.2f);

        Assert.Equal(splinters, flying);
        Assert.All(struck.Blows, blow => Assert.Equal(20, blow.Damage));
    }

    /// <summary>The star bursts from the point where the shard struck, at the front of the zombie, not from its middle.</summary>
    [Fact]
    public void TheSplintersBurstFromThePointTheShardStruck()
    {
        var struck = Frosty.Stand(6, Row);
        Plant("003");
        Assert.True(_game.RunUntil(() => struck.Blows.Count > 0, 6));
        // The positions must be taken before another tick, as the splinters move on from the point
        // of the burst.
        List<Vector2> splinters = [.. Shots().Where(shot => shot.BulletData.image == "Penetrate4").Select(shot => shot.Node.Position)];

        // Ten splinters fly evenly round a star, so their middle stays where they started.
        Vector2 middle = splinters.Aggregate(Vector2.Zero, (sum, at) => sum + at) / splinters.Count;
        Assert.Equal(10, splinters.Count);
        // The front of the body is at 6 - 0.35 = 5.65, and the shard may have struck up to 0.3
        // before it. A burst from the zombie's middle would give 6 and fail.
        Assert.InRange(middle.X, 6 - 0.35f - 0.3f, 6 - 0.35f);
    }

    [Theory]
    [InlineData("020", 40, 5)]
    [InlineData("030", 50, 12)]
    /// <param name="least">A quarter of the icicles: the rest fall about it, over 2.4 or 8 units.</param>
    public void TheHailFallsOnTheLeftmostZombieAndTheShooterShootsAgain(string stage, int icicle, int least)
    {
        var leftmost = Frosty.Stand(4, Row);
        SnowShooter plant = Plant(stage);
        _game.Run(0.1f);
        plant.ReleaseSkill();
        _game.Run(7);

        int hail = leftmost.Blows.Count(blow => blow.Damage == icicle);
        Assert.True(hail >= least, $"{hail} icicles struck");
        // The skill must have ended by itself within the 7 s, or the shooter would not go back to
        // its normal shots.
        Assert.False(plant.IsSkill);
        int before = leftmost.Blows.Count;
        _game.Run(4);
        Assert.True(leftmost.Blows.Count > before, "it never shot again");

        // With the only target gone, the shots still in flight have 6 s to leave, and none may
        // remain active.
        leftmost.Node.Destroy();
        _game.Run(6);
        Assert.Empty(Shots());
    }

    [Fact]
    public void TheThirdFrostBallLaysACircleThatChillsItsRowAndGoes()
    {
        var target = Frosty.Stand(6, Row);
        Plant("300");
        Assert.True(_game.RunUntil(() => target.Blows.Count > 0, 6));
        _game.Run(1);

        Assert.True(target.Pulses >= 3, $"{target.Pulses} pulses");
        // The circle's frost of 5 comes through FreezeValue, apart from the chill of the ball,
        // which comes through Freeze.
        Assert.All(target.PulseFrost, frost => Assert.Equal(5, frost));
        // The target goes first, so that the shooter has nothing to lay a new circle on while the
        // old one runs out its time.
        target.Node.Destroy();
        _game.Run(MagicCircleGround.Seconds + 1);
        Assert.Empty(Scenes.Top.Root.GetAll<MagicCircleGround>());
    }

    /// <summary>
    /// Turns each digit into the level of one path: "020" becomes [0, 2, 0], whose highest path is
    /// 2 at level 2, giving the code "22". With no level at all the code is "00", whatever path is
    /// returned.
    /// </summary>
    private SnowShooter Plant(string stage)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        string code = level == 0 ? "00" : $"{path}{level}";
        return (SnowShooter)PlantManager.Instance.Planting("SnowShooter", GameLevelList.GetPlantPosition(Column, Row), Column, Row,
            PlantType.Normal, ability, code, 0)!;
    }

    /// <summary>
    /// Bullets that are inactive or not initialised also hang under the manager's node, so both
    /// flags are needed to count only those in flight.
    /// </summary>
    private static List<BulletBase> Shots() =>
        [.. BulletManager.Instance.Node.GetAll<BulletBase>().Where(shot => shot.Node.Active && shot.IsInit)];

    /// <summary>Stands still in a row and writes down every blow, chill and frost pulse.</summary>
    private sealed class Frosty : BiologyBase
    {
        public readonly record struct Blow(double At, int Damage, bool Magic);

        public List<Blow> Blows { get; } = [];
        public List<(float Time, int Frost)> Chills { get; } = [];
        public List<int> PulseFrost { get; } = [];
        public int IceBlasts { get; private set; }
        public int Pulses => PulseFrost.Count;

        /// <summary>
        /// Puts the target's middle at x, so its front, facing the shooter, is at x - 0.35; the
        /// tests' distances rest on this width.
        /// </summary>
        public static Frosty Stand(float x, int row)
        {
            Node node = Scenes.Top.Root.Child("Frosty");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new Frosty());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        public override bool Hit(DamageData damageData)
        {
            // A blow without a list of harm types counts as not magic, since comparing null with
            // true gives false.
            Blows.Add(new(Time.Now, damageData.damage, damageData.harmTypes?.Contains(HarmType.Magic) == true));
            return true;
        }

        public override void Freeze(float time, int frost = 0) => Chills.Add((time, frost));

        public override void IceBlast() => IceBlasts++;

        public override void FreezeValue(int frost) => PulseFrost.Add(frost);
    }
}
