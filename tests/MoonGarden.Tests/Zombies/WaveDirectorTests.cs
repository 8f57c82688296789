/*
 * Checks wave sending at two levels. Some tests call ZombieManager's static DrawWave and GrowPower
 * on a catalogue built from the almanac's records and compare exact results. The others write a
 * level into CustomCache, start the director with SetComing and run the game until its waves are
 * spent, then look at IsComing and the trophy. The level has to be written before SetComing in
 * these, and its empty zombieList leaves the lawn to what the test spawns or the event sends.
 */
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
        // A budget of 6 still buys one Ordzom, and 10 buys one at difficulty -1 but two on a
        // round's last wave or at difficulty 1.
        List<string> wave = ZombieManager.DrawWave(Catalogue(kinds.Split(' ')), 1, budget, 10, last, difficulty);
        Assert.Equal(expected, string.Join(' ', wave));
    }

    [Fact]
    public void NoWaveSpendsMoreThanTheCapAndTheBudgetGrowsAsTheLevelsPlanned()
    {
        Assert.Equal(200, ZombieManager.DrawWave(Catalogue("Ordzom"), 1, 5000, 10, false, 0).Count);

        List<int> budgets = [10];
        // Each budget is worked out from the one before it, so a change to one step moves all
        // later ones. The steps here are 11, 12, 13, 13, 14, 15, 16 and 17.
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
        // Nothing was spawned, so no death can bring the trophy; the end of the waves has to do it
        // alone, even with zero rounds.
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
        // The waves are over but the registered straggler still stands, and that alone holds the
        // trophy back.
        Assert.False(Director.IsComing);
        Assert.False(TrophyThrown);

        // The battle has to be lost before the killing blow, because the last death is what
        // decides the trophy.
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

        // Read before the rampage, which removes this zombie and puts another in its place.
        Vector2 at = last.Position;
        last.StartRampage();
        Game.Tick();
        Assert.False(last.Exists());
        ZombieBase rampant = Assert.Single(Director.Node.GetAll<ZombieBase>());
        Assert.Equal("OrdzomRed", rampant.ZombieName);
        Assert.Equal(at.X, rampant.Position.X, 1);
        // The trophy comes while the rampant form is still on the lawn, so it is not counted among
        // those to be beaten.
        Assert.True(TrophyThrown);
    }

    [Fact]
    public void AWavesScarecrowsShareOneLevelThatGrowsWithTheRound()
    {
        const int rounds = 3;
        var levelsSeen = new HashSet<(int Round, int Level)>();
        for (int seed = 1; seed <= 20; seed++)
        {
            // A fixed seed for each pass makes a failure repeatable, while twenty different ones
            // give both levels a chance to be drawn.
            Rng.Seed(seed);
            CustomCache.SetData(CustomCache.GetData() with
            {
                zombieList = [],
                flagCount = rounds,
                wavesPerFlag = 2,
                eventList = ["Scarecrow"],
            });
            Director.SetComing(true);
            Director.SetWaveCooldownTime(0.5f);
            var seen = new HashSet<ZombieBase>(Director.Node.GetAll<Scarecrow>());
            for (int wave = 0; wave < rounds * 2; wave++)
            {
                Assert.True(Game.RunUntil(() => Director.Node.GetAll<Scarecrow>().Any(crow => !seen.Contains(crow)), 10));
                // The last wave's round is forgotten as it is sent.
                int round = Director.CurrentRound < 0 ? rounds - 1 : Director.CurrentRound;
                // Hold the next wave back until this one's scarecrows have all landed.
                Director.SetWaveCooldownTime(-1);
                Game.Run(2.5f);
                List<Scarecrow> landed = [.. Director.Node.GetAll<Scarecrow>().Where(crow => !seen.Contains(crow))];
                seen.UnionWith(landed);

                string kind = Assert.Single(landed.Select(crow => crow.ZombieName).Distinct());
                // The level is the last character of the name, so a name ending in 2 gives '2' -
                // '0' = 2. This holds for one-digit levels only.
                int level = kind[^1] - '0';
                // Round 0 allows levels 1 and 2, round 1 allows 2 and 3, round 2 allows 3 and 4,
                // which makes six pairs in all.
                int lowest = Math.Min(round + 1, 3);
                Assert.InRange(level, lowest, lowest + 1);
                levelsSeen.Add((round, level));
                // Ends the hold set above, so that the next wave comes almost at once.
                Director.SetWaveCooldownTime(0.01f);
            }

            Assert.True(Game.RunUntil(() => !Director.IsComing, 10));
            // Clears the lawn so that the next seed does not start among this one's scarecrows.
            foreach (Scarecrow crow in seen)
                crow.Node.Destroy();
            Game.Tick();
        }

        // Both levels of each round come up over the seeds.
        Assert.Equal(rounds * 2, levelsSeen.Count);
    }
}
