/*
 * Star gods are planted by the level of their first path, or a falling star is created directly,
 * and the game is ticked while the stars fly at Struck targets. Normal volleys are checked by
 * damage, image and timing, and the joint skill by the power that the first god gathers. The
 * falling star's numbers are then tested through Init alone, without gods. Stars in flight are
 * read from BulletManager and blows from the targets, so both places are needed to account for all
 * the rays.
 */
namespace MoonGarden.Tests;

/// <summary>Star gods on a real lawn, firing real stars and calling down real falling stars on still targets.</summary>
public sealed class StarfruitGodTests : IDisposable
{
    private const int Row = 2;

    private readonly HeadlessGame _game = new();

    public StarfruitGodTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 25, "Star1")]
    [InlineData(1, 30, "Star1")]
    [InlineData(2, 35, "Star1")]
    [InlineData(3, 40, "Star2")]
    public void ItFiresFiveStarsAtOnceThatStrikeWithItsLevelsDamage(int level, int damage, string image)
    {
        var target = Struck.Stand(GameLevelList.GetPlantPosition(2, Row).X + 0.3f, Row);
        Plant(level, 1, Row);
        Assert.True(_game.RunUntil(() => Stars().Count > 0, 3), "no star");
        // The run stops at the first tick with a star in flight, so finding five here means that
        // they left together.
        Assert.Equal(5, Stars().Count);
        Assert.All(Stars(), star => Assert.Equal(image, star.BulletData.image));
        Assert.True(_game.RunUntil(() => target.Blows.Count > 0, 4), "no star struck");
        Assert.All(target.Blows, blow => Assert.Equal(damage, blow));
    }

    /// <summary>A volley every 1 s cooldown after its 0.6 s flare; from the second level on it fires with nothing in reach too.</summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    public void ItFiresEveryCooldownAndFlareAndFromTheSecondLevelWithNothingInReach(int level, bool target, bool fires)
    {
        // Without a target the lawn is empty, which tells the levels that need something in reach
        // from those that do not.
        if (target)
            Struck.Stand(GameLevelList.GetPlantPosition(4, Row).X, Row);
        StarfruitGod god = Plant(level, 1, Row);
        List<double> volleys = PlantCycle.Attacks(_game, god, 8);

        // A volley every 1.6 s gives about five in 8 s, so four leaves room for the start. The
        // cases that must not fire have to stay below that.
        Assert.Equal(fires, volleys.Count >= 4);
        Assert.All(volleys.Zip(volleys.Skip(1), (a, b) => b - a), period => Assert.InRange(period, 1.58, 1.64));
    }

    /// <summary>Releasing one releases every god of its level; only the first calls the star, as strong as all of them.</summary>
    [Fact]
    public void GodsOfOneLevelJoinOneFallingStar()
    {
        // Three gods of level 2 stand in different rows, and one of level 3 must stay out of the
        // joint skill.
        StarfruitGod first = Plant(2, 1, 0), second = Plant(2, 1, 1), third = Plant(2, 1, 3), other = Plant(3, 1, 4);
        _game.Run(0.05f);
        first.ReleaseSkill();

        Assert.Equal(3, first.SkillPower);
        Assert.True(second.IsSkill && third.IsSkill);
        Assert.False(other.IsSkill);
        Assert.True(_game.RunUntil(() => Scenes.Top.Root.GetAll<SuperStar>().Count > 0, 2));
        // Half a second more would let a second star appear if the other gods called their own.
        _game.Run(0.5f);
        SuperStar star = Assert.Single(Scenes.Top.Root.GetAll<SuperStar>());
        // Three gods give three times the 120 damage and 20 rays of a single level 1 star: 360 and
        // 60.
        Assert.Equal((360, 60), (star.FallDamage, star.Bullets));
    }

    /// <summary>
    /// Up to power 9 both numbers grow evenly: at level 2 by 200 damage and 20 rays, so 9 gives
    /// 1800 and 180. Beyond that the rays stay at 180 and each further power adds 290 damage: 10
    /// gives 2090 and 12 gives 1800 + 3 * 290 = 2670. At level 1 the tenth adds 174 to 1080, giving
    /// 1254.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 120, 20)]
    [InlineData(1, 10, 1254, 180)]
    [InlineData(2, 8, 1600, 160)]
    [InlineData(2, 9, 1800, 180)]
    [InlineData(2, 10, 2090, 180)]
    [InlineData(2, 12, 2670, 180)]
    [InlineData(2, 0, 0, 180)]
    public void AFallingStarStrikesEveryZombieOnTheLawnAndThrowsItsRays(int level, int power, int fall, int bullets)
    {
        var near = Struck.Stand(0, 1);
        var far = Struck.Stand(6, 4);
        Node made = EffectManager.Instance.Create(level == 2 ? "SuperStar2" : "SuperStar", Vector2.Zero, 0);
        var star = made.Get<SuperStar>()!;
        star.Init(level, power);
        Assert.Equal((fall, bullets), (star.FallDamage, star.Bullets));

        Assert.True(_game.RunUntil(() => !made.Exists(), SuperStar.FallSeconds + 0.5f), "it never landed");
        // A ray that has already struck a target is no longer in flight, so it is counted by its
        // blow instead. Blows equal to the fall damage are the star's own and are left out. With
        // 20 rays, 18 in flight and 2 blows would make up the sum.
        Assert.Equal(bullets, BulletManager.Instance.Node.GetAll<BulletBase>().Count(shot => shot.Node.Active && shot.IsInit)
            + near.Blows.Count(blow => blow != fall) + far.Blows.Count(blow => blow != fall));
        Assert.Contains(fall, near.Blows);
        Assert.Contains(fall, far.Blows);
    }

    /// <summary>
    /// Homing stars fly out along their fan for the first 0.3 s, so the star's pattern shows, and only then turn; a homing
    /// falling star's rays fly out for 0.2 s the same way.
    /// </summary>
    [Theory]
    [InlineData("god", 0.3f)]
    [InlineData("SuperStar2", 0.2f)]
    public void HomingStarsFlyOutAlongTheirWaysBeforeTheyTurn(string from, float countdown)
    {
        // Gives the stars something to turn to, and the god of level 1 something in reach, without
        // which it does not fire.
        Struck.Stand(GameLevelList.GetPlantPosition(6, Row).X, Row);
        if (from == "god")
        {
            Plant(1, 1, Row);
        }
        else
        {
            Node made = EffectManager.Instance.Create(from, Vector2.Zero, 0);
            made.Get<SuperStar>()!.Init(2, 1);
        }

        Assert.True(_game.RunUntil(() => Stars().Count > 0, 3), "no star");
        // Start and way are copied now, because the star objects change as they fly.
        List<(BulletBase Star, Vector2 From, Vector2 Way)> fired = [.. Stars().Select(star => (star, star.Node.Position, star.SpeedOffset))];
        Assert.True(fired.Count >= 5);
        // Five different ways are needed, or stars flying in one bunch would pass the checks
        // below.
        Assert.True(fired.Select(star => star.Way).Distinct().Count() >= 5, "the stars leave the same way");

        // Stops 0.05 s before the turn. For a countdown of 0.3 that is 0.25 s of flight, and the
        // distance may lie between 0.2 and 0.3 s at the star's speed.
        _game.Run(countdown - 0.05f);
        foreach ((BulletBase star, Vector2 start, Vector2 way) in fired)
        {
            Vector2 flown = star.Node.Position - start;
            Assert.Equal(way, star.SpeedOffset);
            Assert.InRange(flown.Length(), star.BulletData.speed * (countdown - 0.1f), star.BulletData.speed * countdown);
            // The dot product is near 1 only if the star flew straight along its way and the way
            // itself has a length of about 1.
            Assert.InRange(Vector2.Dot(Vector2.Normalize(flown), way), 0.999f, 1.001f);
        }

        // Now 0.05 s past the countdown, each star still in flight must have left its first way;
        // those no longer initialised are skipped.
        _game.Run(0.1f);
        Assert.All(fired.Where(star => star.Star.IsInit), star => Assert.NotEqual(star.Way, star.Star.SpeedOffset));
    }

    /// <summary>
    /// Matches by the start of the image name, so it takes in both "Star1" and "Star2" but leaves
    /// out other bullets.
    /// </summary>
    private static List<BulletBase> Stars() =>
        [.. BulletManager.Instance.Node.GetAll<BulletBase>().Where(shot => shot.Node.Active && shot.IsInit
            && shot.BulletData.image.StartsWith("Star", StringComparison.Ordinal))];

    /// <summary>
    /// The level goes into the first path only: level 3 becomes [3, 0, 0] with the code "13", and
    /// level 0 the plain "00".
    /// </summary>
    private static StarfruitGod Plant(int level, int column, int row) => (StarfruitGod)PlantManager.Instance.Planting(
        "StarfruitGod", GameLevelList.GetPlantPosition(column, row), column, row, PlantType.Normal, [level, 0, 0],
        level == 0 ? "00" : $"1{level}", 0)!;

    /// <summary>Stands still in a row and writes down every blow.</summary>
    private sealed class Struck : BiologyBase
    {
        public List<int> Blows { get; } = [];

        public static Struck Stand(float x, int row)
        {
            Node node = Scenes.Top.Root.Child("Struck");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new Struck());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        /// <summary>
        /// Accepts each blow and leaves the health alone, so a target stays up through a whole
        /// volley or a falling star.
        /// </summary>
        public override bool Hit(DamageData damageData)
        {
            Blows.Add(damageData.damage);
            return true;
        }
    }
}
