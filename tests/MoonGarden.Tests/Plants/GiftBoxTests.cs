namespace MoonGarden.Tests;

/// <summary>Gift boxes opening on a bare lawn with no sun from the sky: every sun that appears is theirs.</summary>
public sealed class GiftBoxTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 7);

    public void Dispose() => _game.Dispose();

    private SunManager Open(string stage)
    {
        GameLevelList.SetCurrentLevel(stage, GameplayType.Normal);
        Node root = _game.World.Open("Lawn", _ => { }).Root;
        root.Child("Planting").Add(new PlantingManager());
        root.Child("Effects").Add(new EffectManager());
        root.Child("Plants").Add(new PlantManager());
        var sun = root.Child("Sun").Add(new SunManager());
        _game.Tick();
        return sun;
    }

    /// <param name="least">The fewest suns: ceiling(total ÷ 25, or ÷ 100 from 300 on) × 1.5; the most is × 2.</param>
    [Theory]
    [InlineData(0, 6, 8)]
    [InlineData(1, 12, 16)]
    [InlineData(2, 6, 8)]
    [InlineData(3, 11, 14)]
    public void ItsSunShowerGrowsWithItsLevel(int level, int least, int most)
    {
        SunManager sun = Open("Venture1_1");
        string code = level == 0 ? "00" : $"1{level}";
        var box = (GiftBox)PlantManager.Instance.Add("GiftBox", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Normal,
            [level, 0, 0], code)!;
        for (int i = 0; i < 6; i++)
        {
            int before = sun.Node.GetAll<Sun>().Count(made => made.IsRunning);
            box.GenerateSun();
            int made = sun.Node.GetAll<Sun>().Count(made => made.IsRunning) - before;
            Assert.InRange(made, least, most);
        }
    }

    /// <summary>The box's level picks the quality most drawn; a stage's look names its main path, and the plain stage is plain.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItsLevelRaisesTheQualityOfWhatIsInside(int level)
    {
        Open("Venture1_1");
        int[] tiers = new int[4];
        for (int i = 0; i < 2000; i++)
        {
            (string name, List<int> ability, string code) = GiftBox.Draw(level);
            int tier = code[1] - '0';
            tiers[tier]++;
            Assert.NotEqual("GiftBox", name);
            Assert.False(IllustratedPlantDataList.GetPlantIsSpecial(name));
            if (tier == 0)
            {
                Assert.Equal("00", code);
                Assert.Equal([0, 0, 0], ability);
            }
            else
            {
                Assert.Equal(tier, ability[code[0] - '1']);
                Assert.True(ability.Count(other => other > 0) <= 2 && ability.Sum() - tier <= 1, $"{name} {string.Concat(ability)}");
            }
        }

        Assert.Equal(level, Array.IndexOf(tiers, tiers.Max()));
        Assert.InRange(tiers[level] / 2000.0, 0.75, 0.85);
    }
}
