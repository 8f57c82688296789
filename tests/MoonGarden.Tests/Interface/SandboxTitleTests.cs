/*
 * Runs a custom battle with an absurdly long title and checks both places that show it: the banner
 * at the start and the plaque once the fight is on. Each label must shorten the title with an
 * ellipsis and stay within its own box.
 */
namespace MoonGarden.Tests;

/// <summary>The title a player gives a sandbox battle, as the battle shows it.</summary>
public sealed class SandboxTitleTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATitleOfAnyLengthKeepsToOneLineOfTheBannerAndThePlaque()
    {
        // Seven chars a time, as the moon is a surrogate pair, makes a title of 2800.
        CustomCache.SetData(new CustomData { title = string.Concat(Enumerable.Repeat("月下的花园🌕", 400)) });
        Places.Open(_game.World, "Custom");
        Label big = Scenes.Top.Root.Part("StageTitle").GetAll<Label>().First();
        Assert.True(_game.RunUntil(() => big.Text.Length > 0, 10), "the title was never shown");
        AssertOnOneLine(big, "月下的花园");

        GameManager.Instance.SetIsUnfoldCardList(false);
        GameManager.Instance.ChangeGameState(GameState.Prepare);
        Assert.True(_game.RunUntil(() => GameManager.Instance.GameState == GameState.Fight, 30), "the battle never began");
        Label small = Scenes.Top.Root.Part("TitlePlate").GetAll<Label>().First();
        // The plaque's prefix uses up room, so only three characters of the title are demanded
        // here against five on the banner.
        AssertOnOneLine(small, "自定义关卡：月下的");
        // The cut has to fall in the title, leaving the suffix whole behind the ellipsis.
        Assert.EndsWith("…（标准）", small.Text);
    }

    private static void AssertOnOneLine(Label label, string start)
    {
        Assert.StartsWith(start, label.Text);
        Assert.Contains("…", label.Text);
        Vector2 used = label.TextSize;
        Assert.True(used.X <= label.Size.X && used.Y <= label.Size.Y, $"\"{label.Text}\" takes {used} of {label.Size}.");
    }
}
