namespace MoonGarden.Tests;

/// <summary>A boss challenge played to the trophy by the best player, with every skill that the bosses used counted.</summary>
public sealed class BossFightTests
{
    [Fact]
    public void TheQueenAndHerGhostShowEverySkillInAFightThatIsWon()
    {
        using var game = new HeadlessGame(seed: 2);
        Profiles.ForPlaying(difficulty: 0);
        Places.Open(game.World, "HellQueen3");
        Player player = Player.Named("best", 2, "HellQueen3");
        var watch = new BossWatch();

        while (!Trophy.Claimed && Time.Now < Match.MostGameSeconds && GameManager.Instance.GameState != GameState.Death)
        {
            player.Act(game);
            watch.Run(game, player.Pause);
        }

        Assert.True(Trophy.Claimed);
        Assert.All(watch.Uses["HellQueen"], uses => Assert.True(uses > 0));
        Assert.Equal(4, watch.Uses["HellQueenGhost"].Length);
        Assert.All(watch.Uses["HellQueenGhost"], uses => Assert.True(uses > 0));
    }
}
