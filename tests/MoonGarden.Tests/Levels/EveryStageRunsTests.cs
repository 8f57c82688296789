namespace MoonGarden.Tests;

/// <summary>Every stage starts with no window and plays a game minute with nobody at the controls, without a fault.</summary>
public sealed class EveryStageRunsTests
{
    private const float GameSeconds = 60;

    public static TheoryData<string> Stages() => [.. GameLevelList.StageKeys];

    [Theory]
    [MemberData(nameof(Stages))]
    public void ItPlaysAMinuteWithoutAFault(string stage)
    {
        using var game = new HeadlessGame(seed: 1);
        Profiles.ForPlaying(0);
        Places.Open(game.World, stage);
        Player idle = Player.Named("idle", 1, stage);
        while (Time.Now < GameSeconds && !Ended())
        {
            idle.Act(game);
            game.Run(idle.Pause);
        }
    }

    private static bool Ended() =>
        Trophy.Claimed || GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Death;
}
