namespace MoonGarden.Tests;

/// <summary>A notice of the saves that comes during a fight: the fight waits under it, and goes on once it is read.</summary>
public sealed class SaveNoticeInBattleTests : HudTest
{
    [Fact]
    public void TheFightWaitsUnderTheNoticeAndGoesOnAfterIt()
    {
        Fight("SunFlower", "PeaShooter");
        Directory.CreateDirectory(Tool.DraftPath(Path.Combine(Game.DataFolder, GeneralCache.FileName), Environment.ProcessId));
        var standardError = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            GeneralCache.SetCoin(4490);
        }
        finally
        {
            Console.SetError(standardError);
        }
        Game.Run(0.5f);

        Assert.Single(Scenes.Top.Root.GetAll<PromptWindow>());
        Assert.True(Battle.IsPause);
        double before = Time.Now;
        Game.Run(2);
        Assert.Equal(before, Time.Now);

        Game.Click("知道了");
        Game.Run(1);
        Assert.Empty(Scenes.Top.Root.GetAll<PromptWindow>());
        Assert.False(Battle.IsPause);
        Assert.True(Time.Now > before);
    }
}
