/*
 * Each case places recording targets on the lawn, creates one blast effect by name, gives it its
 * row through Init and ticks the game until the effect's node is gone. By then the blows have been
 * dealt, so the targets' lists can be compared as they stand. xUnit builds a new instance for each
 * case, so every case has its own game, which Dispose ends.
 */
namespace MoonGarden.Tests;

/// <summary>The mini cherries and the chomper's beam on a real lawn, among still targets.</summary>
public sealed class RowBlastTests : IDisposable
{
    private const int Row = 2;

    private readonly HeadlessGame _game = new();

    public RowBlastTests()
    {
        GameLevelList.SetCurrentLevel("Venture1_1", GameplayType.Normal);
        Places.Open(_game.World, "Venture1_1");
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The small cherry blasts its own row only; the big ones the next rows too.</summary>
    [Theory]
    [InlineData("MiniCherry", 600, false)]
    [InlineData("MiniCherry2", 900, true)]
    [InlineData("MiniCherry3", 1200, true)]
    public void AMiniCherryBlowsUpOverItsRowAndIsGone(string name, int damage, bool nextRows)
    {
        Vector2 at = GameLevelList.GetPlantPosition(4, Row);
        // One target stands in the blast, one in the next row at the same x, and one four units
        // along the same row, so that row and distance are tested apart.
        var inRow = Target.Stand(at.X + 0.3f, Row);
        var nextRow = Target.Stand(at.X, Row + 1);
        var far = Target.Stand(at.X + 4, Row);
        Node cherry = EffectManager.Instance.Create(name, at, 0);
        cherry.Get<MiniCherry>()!.Init(Row);
        Assert.True(_game.RunUntil(() => !cherry.Exists(), 2), "it never blew up");

        // Comparing the whole list also proves that the blast strikes a target just once.
        Assert.Equal([damage], inRow.Blows);
        Assert.Equal(nextRows ? [damage] : [], nextRow.Blows);
        Assert.Empty(far.Blows);
    }

    [Fact]
    public void TheBeamPoisonsEveryZombieOfItsRowThatTakesItsBlow()
    {
        Vector2 from = GameLevelList.GetPlantPosition(1, Row);
        var first = Target.Stand(from.X + 2, Row);
        var refusing = Target.Stand(from.X + 5, Row);
        // Must be set before the game runs on, as Hit reads it at the moment of the blow.
        refusing.Refuses = true;
        var otherRow = Target.Stand(from.X + 3, Row + 1);
        Node beam = EffectManager.Instance.Create("Laser", from + new Vector2(0.5f, 0.6f), 0);
        beam.Get<Laser>()!.Init(Row);
        Assert.True(_game.RunUntil(() => !beam.Exists(), 2), "the beam never faded");

        Assert.Equal([20], first.Blows);
        Assert.Equal([10f], first.Poisons);
        // Poison follows only a blow that Hit accepted with true, so the refusing zombie gets none
        // although it stands in the beam's row.
        Assert.Empty(refusing.Poisons);
        Assert.Empty(otherRow.Blows);
    }

    /// <summary>Stands still in a row, takes or refuses blows, and writes down blows and poison.</summary>
    private sealed class Target : BiologyBase
    {
        public List<int> Blows { get; } = [];
        public List<float> Poisons { get; } = [];
        public bool Refuses { get; set; }

        /// <summary>
        /// The row is set both as a position and as _gridY. The body box is 0.7 wide and, being 1.7
        /// high with its middle at 0.85, reaches from the feet up to 1.7.
        /// </summary>
        public static Target Stand(float x, int row)
        {
            Node node = Scenes.Top.Root.Child("Target");
            node.Position = new Vector2(x, GameLevelList.GetZombiePosition(row));
            var target = node.Add(new Target());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.7f, 1.7f) { Offset = new(0, 0.85f) })));
            return target;
        }

        /// <summary>
        /// Records the damage without taking it from the health, so a target outlives any number of
        /// blows.
        /// </summary>
        public override bool Hit(DamageData damageData)
        {
            if (Refuses)
                return false;
            Blows.Add(damageData.damage);
            return true;
        }

        public override void Poison(float time, int toxin) => Poisons.Add(time);
    }
}
