namespace MoonGarden.Tests;

/// <summary>What the budget buys for a wave, how it grows, and when the level is over.</summary>
public sealed class WaveDirectorTests() : ZombieTest("", GameplayType.Custom)
{
    private static List<ZombieWeight> Catalogue(params string[] names) => [.. names.Select(name =>
    {
        IllustratedZombieData record = IllustratedZombieDataList.GetIllustratedZombieData(name);
        return new ZombieWeight(name, 0, record.weightInit, record.weightAdd, record.weightMultiply, record.power);
    })];

    // Kinds, budget, last wave of its round, difficulty, and how many of each kind the wave gets.
    [Theory]
    [InlineData("Ordzom Drums", 13, false, 0, "Ordzom Ordzom")]
    [InlineData("Ordzom Drums", 6, false, 0, "Ordzom")]
    [InlineData("Ordzom", 10, true, 0, "Ordzom Ordzom")]
    [InlineData("Ordzom", 10, false, 1, "Ordzom Ordzom")]
    [InlineData("Ordzom", 10, false, -1, "Ordzom")]
    [InlineData("Drums", 40, false, 0, "Drums")]
    public void ABudgetBuysWhatItCanAndTopsUpWithTheCheapest(string kinds, int budget, bool last, int difficulty, string expected)
    {
        List<string> wave = ZombieManager.DrawWave(Catalogue(kinds.Split(' ')), 1, budget, 10, last, difficulty);
        Assert.Equal(expected, string.Join(' ', wave));
    }

    [Fact]
    public void NoWaveSpendsMoreThanTheCapAndTheBudgetGrowsAsTheLevelsPlanned()
    {
        Assert.Equal(200, ZombieManager.DrawWave(Catalogue("Ordzom"), 1, 5000, 10, false, 0).Count);

        List<int> budgets = [10];
        while (budgets.Count < 9)
            budgets.Add(ZombieManager.GrowPower(10, budgets[^1]));
        Assert.Equal([10, 21, 33, 46, 59, 73, 88, 104, 121], budgets);
    }

    [Fact]
    public void WeightsGrowWithTheWaveAndTheBudget()
    {
        List<ZombieWeight> kinds = Catalogue("Roadblock");
        ZombieManager.DrawWave(kinds, 3, 21, 10, false, 0);
        // 7000 x 0.02 x (21 / 10) + 7000 + 20 x 3
        Assert.Equal(7340, kinds[0].weight);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ALevelWithNoZombieKindsEndsOnceItsLastWaveIsSent(int rounds)
    {
        CustomCache.SetData(CustomCache.GetData() with { zombieList = [], flagCount = rounds, wavesPerFlag = 3 });
        Director.SetComing(true);
        Game.Run(40);
        Assert.False(Director.IsComing);
        Assert.True(TrophyThrown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastZombieWinsTheLevelUnlessTheBattleIsLost(bool lost)
    {
        GameManager? battle = lost ? AddBattle() : null;
        CustomCache.SetData(CustomCache.GetData() with { zombieList = [], flagCount = 1, wavesPerFlag = 1 });
        Director.SetComing(true);
        ZombieBase straggler = Spawn(x: 9, registered: true);
        Game.Run(30);
        Assert.False(Director.IsComing);
        Assert.False(TrophyThrown);

        battle?.ChangeGameState(GameState.Death);
        straggler.Hit(new DamageData(-1, deathType: DeathType.Instant));
        Game.Tick();
        Assert.Equal(!lost, TrophyThrown);
    }

    [Fact]
    public void TheRampantFormOfTheLastZombieIsNotWaitedFor()
    {
        CustomCache.SetData(CustomCache.GetData() with { zombieList = [], flagCount = 1, wavesPerFlag = 1 });
        Director.SetComing(true);
        ZombieBase last = Spawn(x: 6, registered: true);
        Game.Run(30);

        Vector2 at = last.Position;
        last.StartRampage();
        Game.Tick();
        Assert.False(last.Exists());
        ZombieBase rampant = Assert.Single(Director.Node.GetAll<ZombieBase>());
        Assert.Equal("OrdzomRed", rampant.ZombieName);
        Assert.Equal(at.X, rampant.Position.X, 1);
        Assert.True(TrophyThrown);
    }
}
