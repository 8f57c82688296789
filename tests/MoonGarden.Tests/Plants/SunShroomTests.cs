/*
 * Plants sun-shrooms on a bare night lawn that the constructor builds from its managers, with one
 * tick before any planting. Plant turns a stage string into an ability list and a look, and Watch
 * runs the game while it notes the time and value of new suns. The tests let a shroom grow, kill
 * it, or release its skill, and then read the suns, the light on its neighbours or the marks on a
 * target. Marked is that target: it records what reaches it and loses no health.
 */
namespace MoonGarden.Tests;

/// <summary>Sun-shrooms on a night lawn with no sun from the sky: every sun that appears is theirs.</summary>
public sealed class SunShroomTests : IDisposable
{
    private const int Row = 2, Column = 2;

    private readonly HeadlessGame _game = new();
    private readonly SunManager _sun;
    private readonly PlantManager _factory;

    public SunShroomTests()
    {
        GameLevelList.SetCurrentLevel("SunShroomExperience", GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        root.Child("Effects").Add(new EffectManager());
        _factory = root.Child("Plants").Add(new PlantManager());
        _sun = root.Child("Sun").Add(new SunManager());
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Small suns 6.65 s after planting and every 25 s after; standard ones from the first after it has grown.</summary>
    [Theory]
    [InlineData("000")]
    [InlineData("100")]
    public void ItMakesSmallSunsUntilItHasGrownAndThenStandardOnes(string stage)
    {
        PlantBase shroom = Plant("SunShroom", stage, Column);
        double planted = Time.Now;
        // Thirty seconds past growth is longer than one period of 25, so at least one standard sun
        // falls inside the watch.
        List<(double At, int Value)> suns = Watch(() => Time.Now - planted < SunShroom.GrowSeconds + 30);

        Assert.InRange(suns[0].At - planted, 6.6, 6.7);
        List<double> periods = [.. suns.Zip(suns.Skip(1), (a, b) => b.At - a.At)];
        Assert.All(periods, between => Assert.InRange(between, 24.95, 25.05));
        int small = suns[0].Value;
        // The smaller value is taken from the first sun, so the test holds whatever the two values
        // are.
        Assert.All(suns.Where(made => made.At - planted < SunShroom.GrowSeconds), made => Assert.Equal(small, made.Value));
        Assert.All(suns.Where(made => made.At - planted > SunShroom.GrowSeconds), made => Assert.True(made.Value > small));
        Assert.True(shroom.IsGrown);
    }

    [Theory]
    [InlineData("000", 0, 0)]
    [InlineData("010", 5, 5)]
    [InlineData("110", 5, 5)]
    public void TheLightPathGivesItFiveLightSourcesThatItDropsAsSuns(string stage, int light, int drops)
    {
        PlantBase shroom = Plant("SunShroom", stage, Column);
        Assert.Equal(light, shroom.LightSourceCount);
        _game.Run(1);
        // The blow goes straight to the health and is far larger than it needs to be, so that the
        // shroom dies at once.
        shroom.HealthChange(-100_000, cover: false);
        // The condition is false from the start, so this watches for just the 3 s after the death.
        List<(double At, int Value)> suns = Watch(() => false);
        Assert.Equal(drops, suns.Count);
    }

    /// <summary>A small shroom throws motes of 2, a grown one of 3; the third stage throws two.</summary>
    [Theory]
    [InlineData("020", false, 2)]
    [InlineData("030", false, 4)]
    [InlineData("030", true, 6)]
    [InlineData("120", true, 3)]
    public void ItsSkillThrowsLightOntoTheFrontPlantOfItsRow(string stage, bool grown, int light)
    {
        // One shooter stands on either side of the shroom in column 2, so light on the wrong side
        // would show.
        PlantBase behind = Plant("PeaShooter", "000", 1);
        PlantBase front = Plant("PeaShooter", "000", 6);
        PlantBase shroom = Plant("SunShroom", stage, Column);
        if (grown)
            _game.Run(SunShroom.GrowSeconds + 1);
        // Gives an attack under way up to 2 s to end before the skill is released.
        _game.RunUntil(() => !shroom.IsAttack, 2);
        shroom.ReleaseSkill();
        _game.Run(4);

        Assert.False(shroom.IsSkill);
        // At stage "030" a small shroom gives 2 motes of 2, which is 4, and a grown one 2 of 3,
        // which is 6.
        Assert.Equal(light, front.LightSourceCount);
        Assert.Equal(0, behind.LightSourceCount);
        Assert.Empty(Scenes.Top.Root.GetAll<LightSourceJump>());
    }

    /// <summary>The cloud marks without hurting: 1 unit in its row while small, 2 units and the next rows once grown.</summary>
    [Theory]
    [InlineData(false, 0.8f, 0, true)]
    [InlineData(false, 1.6f, 0, false)]
    [InlineData(false, 0.8f, 1, false)]
    [InlineData(true, 1.6f, 0, true)]
    [InlineData(true, 1.6f, 1, true)]
    [InlineData(true, 2.6f, 0, false)]
    public void TheThirdFireflyStageBurstsIntoACloudAsItDies(bool grown, float away, int rowsAway, bool marked)
    {
        PlantBase shroom = Plant("SunShroom", "300", Column);
        if (grown)
            _game.Run(SunShroom.GrowSeconds + 1);
        // The target has to stand there before the shroom dies, because the death sets off the
        // cloud.
        var zombie = Marked.Stand(shroom.AttackAnchor().X + away, Row + rowsAway, shroom.AttackAnchor().Y);
        shroom.HealthChange(-100_000, cover: false);
        _game.Run(0.1f);

        // The expected list has one entry, so a second mark within this 0.1 s would fail too.
        Assert.Equal(marked ? [3] : [], zombie.Marks);
        Assert.Empty(zombie.Blows);
    }

    /// <summary>
    /// Each digit of the stage is the level on one path, so "120" becomes [1, 2, 0]. The look joins
    /// the path and level that HighestPath picks, or is "00" when that level is 0.
    /// </summary>
    private PlantBase Plant(string kind, string stage, int column)
    {
        List<int> ability = [.. stage.Select(digit => digit - '0')];
        var (path, level) = PlantManager.HighestPath(ability, except: 0);
        string code = level == 0 ? "00" : $"{path}{level}";
        return _factory.Planting(kind, GameLevelList.GetPlantPosition(column, Row), column, Row, PlantType.Normal, ability, code,
            0)!;
    }

    /// <summary>The suns that appear while the condition holds, and for 3 s after, with the time each appeared.</summary>
    private List<(double At, int Value)> Watch(Func<bool> condition)
    {
        List<(double, int)> suns = [];
        HashSet<Sun> shown = [];
        // The end stays open until the condition first fails; it is then set once, and the
        // condition is not asked again.
        double until = double.MaxValue;
        while (Time.Now < until)
        {
            if (until == double.MaxValue && !condition())
                until = Time.Now + 3;
            _game.Tick();
            foreach (Sun made in _sun.Node.GetAll<Sun>())
            {
                if (shown.Add(made))
                    suns.Add((Time.Now, made.SunValue));
            }

            shown.RemoveWhere(made => !made.IsRunning);
        }

        return suns;
    }

    /// <summary>A thin hit box at the height of the cloud, so that only its distance across counts.</summary>
    private sealed class Marked : BiologyBase
    {
        public List<int> Blows { get; } = [];
        public List<int> Marks { get; } = [];

        public static Marked Stand(float x, int row, float y)
        {
            Node node = Scenes.Top.Root.Child("Marked");
            // The box is 1 high and its centre lies 0.5 above the node, so lowering the node by
            // 0.5 puts that centre at y.
            node.Position = new Vector2(x, y - 0.5f);
            var target = node.Add(new Marked());
            (target._gridY, target._health) = (row, 1_000_000);
            Node body = node.Child("Body");
            target._biologyBody = body.Add(new BiologyBody(target,
                body.Add(new BoxArea(Layers.ZombieBody, 0.2f, 1) { Offset = new(0, 0.5f) })));
            return target;
        }

        /// <summary>
        /// Notes the damage and leaves the health alone, so no blow can remove the target.
        /// </summary>
        public override bool Hit(DamageData damageData)
        {
            Blows.Add(damageData.damage);
            return true;
        }

        public override void Fluorescence(int value) => Marks.Add(value);
    }
}
