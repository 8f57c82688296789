/*
 * Plays the survival day on its battle scene and checks the game states, the round label, the
 * trophy and the card row from session to session. A test first waits for the seed choice, gets
 * into the fight, and then calls WinSession, which strikes down walking zombies until the fight
 * state is left or a trophy appears. StartFromChooser leads from the seed choice back into the
 * fight, so it belongs after a wait for GameState.Plant. Both helpers work on the manager
 * singletons of the open scene, so their order matters.
 */
namespace MoonGarden.Tests;

/// <summary>The survival day on its real battle scene: three sessions, each its own fight after a new seed choice.</summary>
public sealed class SurvivalTests() : StageSceneTest("SurvivalDay")
{
    private static GameManager Battle => GameManager.Instance;

    /// <summary>Fights a session out: every zombie falls as soon as it walks in, until the battle leaves the fight.</summary>
    private void WinSession()
    {
        Assert.True(Game.RunUntil(() =>
        {
            // ToList copies the matches before any blow lands, so a death that changes the scene
            // cannot disturb the loop.
            foreach (ZombieBase zombie in Scenes.Top.Root.GetAll<ZombieBase>().Where(z => z.IsRunning && z.Health > 0).ToList())
            {
                zombie.Hit(new DamageData(-1));
                zombie.Hit(new DamageData(-1));
            }
            // Either sign ends the wait, since the trophy may turn up while the state is still
            // Fight.
            return Battle.GameState != GameState.Fight || ZombieManager.Instance.TrophyPoint is not null;
        }, 120), "the session never ended");
    }

    private void StartFromChooser()
    {
        Battle.SetIsUnfoldCardList(false);
        Battle.ChangeGameState(GameState.Prepare);
        Assert.True(Game.RunUntil(() => Battle.GameState == GameState.Fight, 30), "the next session never began");
    }

    [Fact]
    public void EachSessionEndsInTheSeedChoiceAndOnlyTheThirdInTheTrophy()
    {
        Assert.True(Game.RunUntil(() => Battle.GameState == GameState.Plant, 10), "no seed choice at the start");
        StartFromChooser();
        var states = new List<GameState>();
        // The handler stays subscribed for the whole test; clearing the list at each session's
        // start leaves only that session's changes in it.
        Battle.OnGameStateChange += states.Add;

        for (int session = 1; session <= 3; session++)
        {
            Assert.EndsWith($"第{session}/3轮", Scenes.Top.Root.GetAll<StageName>().Single().SmallTitle);
            states.Clear();
            WinSession();
            if (session == 3)
                break;

            Assert.Null(ZombieManager.Instance.TrophyPoint);
            Assert.True(Game.RunUntil(() => Battle.GameState == GameState.Plant, 10), "no seed choice after a session");
            Assert.Equal([GameState.Notice, GameState.Plant], states);
            // The label already counts the coming session while the seeds are chosen: after
            // session 1 it ends in 第2/3轮.
            Assert.EndsWith($"第{session + 1}/3轮", Scenes.Top.Root.GetAll<StageName>().Single().SmallTitle);
            StartFromChooser();
        }

        Assert.True(Game.RunUntil(() => ZombieManager.Instance.TrophyPoint is not null, 10), "no trophy after the third session");
        // The list was last cleared as session 3 began, so this looks at the final session alone.
        Assert.DoesNotContain(GameState.Preview, states);
    }

    [Fact]
    public void TheNextSeedChoiceShowsTheCardsChosenBeforeInTheRow()
    {
        Profiles.UnlockEverything();
        Assert.True(Game.RunUntil(() => MoonGarden.Playtest.Battle.ChooserIsOpen, 15), "no seed choice at the start");
        Game.Run(1);
        for (int i = 0; i < 3; i++)
        {
            MoonGarden.Playtest.Battle.Choose(Game, ["SunFlower", "PeaShooter"]);
            Game.Run(1);
        }

        Assert.True(Game.RunUntil(() => Battle.GameState == GameState.Fight, 30), "the first session never began");
        WinSession();
        Assert.True(Game.RunUntil(() => MoonGarden.Playtest.Battle.ChooserIsOpen, 15), "no seed choice after a session");
        Assert.Equal(["SunFlower", "PeaShooter"], CardListUp.Instance.Tiles.Select(tile => tile.GetPlantName()));
        Assert.All(CardListUp.Instance.Tiles, tile => Assert.True(tile.Node.Active, $"{tile.GetPlantName()} is hidden"));
    }
}
