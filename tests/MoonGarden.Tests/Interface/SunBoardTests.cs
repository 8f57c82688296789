namespace MoonGarden.Tests;

/// <summary>
/// A stage without a seed choice brings the chosen row down with its board while the zombies are shown, and puts the
/// board away before the countdown; a stage with a choice never shows it.
/// </summary>
public sealed class SunBoardTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    private static Node Board => Scenes.Top.Root.Part("SunCard");

    private static Node Holder => Board.Parent!;

    [Fact]
    public void TheBoardComesDownWhileTheZombiesAreShownAndGoesBeforeTheCountdown()
    {
        HomeManager.GiveStartingProfile();
        Places.Open(_game.World, "DivideMerge3");
        _game.Tick();
        float folded = Holder.LocalPosition.Y;

        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Zombie, 10));
        Assert.True(Board.Active);
        _game.Run(1.5f);
        Assert.Equal(folded - CardListUp.Drop / BattleHud.BarScale, Holder.LocalPosition.Y, 1);
        Assert.Equal(GameState.Zombie, GameManager.Instance.GameState);

        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Prepare, 10));
        _game.Tick();
        Assert.False(Board.Active);
        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Fight, 10));
        Assert.False(Board.Active);
    }

    [Fact]
    public void AStageWithASeedChoiceNeverShowsTheBoard()
    {
        HomeManager.GiveStartingProfile();
        Places.Open(_game.World, "DivideMerge1");
        bool seen = false;
        Assert.True(_game.RunUntil(() => (seen |= Board.Active) || CardListDown.Instance.IsUnfolded, 10));
        _game.Run(1);
        Assert.False(seen || Board.Active);
    }
}
