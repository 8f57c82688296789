namespace MoonGarden.Tests;

/// <summary>A boss challenge played to the trophy by the best player, with every skill that the bosses used counted.</summary>
public sealed class BossFightTests
{
    [Fact]
    public void TheQueenAndHerGhostShowEverySkillInAFightThatIsWon()
    {
        using var game = new HeadlessGame(seed: 6);
        Profiles.ForPlaying(difficulty: 0);
        Places.Open(game.World, "HellQueen3");
        Player player = Player.Named("best", 6, "HellQueen3");
        Dictionary<string, SortedSet<int>> used = [];
        HashSet<BossBase> watched = [];

        // A boss is watched from the frame in which it comes: the ghost's sweep starts a tenth of a second after it rises.
        void Watch()
        {
            foreach (BossBase boss in Scenes.Top.Root.GetAll<BossBase>().Where(watched.Add))
            {
                SortedSet<int> skills = used.TryGetValue(boss.ZombieName, out SortedSet<int>? known) ? known : used[boss.ZombieName] = [];
                boss.SkillStarted += skill => skills.Add(skill);
            }
        }

        while (!Trophy.Claimed && Time.Now < Match.MostGameSeconds && GameManager.Instance.GameState != GameState.Death)
        {
            player.Act(game);
            for (float waited = 0; waited < player.Pause; waited += Time.RealDelta)
            {
                Watch();
                game.Tick();
            }
        }

        Assert.True(Trophy.Claimed);
        Assert.Equal([1, 2, 3], used["HellQueen"]);
        Assert.Equal([1, 2, 3, 4], used["HellQueenGhost"]);
    }
}
