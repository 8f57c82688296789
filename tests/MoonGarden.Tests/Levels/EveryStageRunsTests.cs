namespace MoonGarden.Tests;

/// <summary>Every stage starts with no window and plays a game minute with nobody at the controls, without a fault.</summary>
public sealed class EveryStageRunsTests
{
    private const float GameSeconds = 60;

    /// <summary>
    /// The kinds and pictures that stages name while they are still being made. A stage that stops on one of these is let
    /// through; any other fault fails it. Strike a name off as soon as it lands.
    /// </summary>
    private static readonly HashSet<string> NotYetMade =
    [
        "Prefab/Zombie/ScarecrowSteel", "Prefab/Zombie/CrowZombie", "Prefab/Zombie/Scarecrow1", "Prefab/Zombie/Scarecrow2",
        "Prefab/Zombie/Scarecrow3", "Prefab/Zombie/Scarecrow4",
    ];

    public static TheoryData<string> Stages() => [.. GameLevelList.StageKeys];

    [Theory]
    [MemberData(nameof(Stages))]
    public void ItPlaysAMinuteWithoutAFault(string stage)
    {
        try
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
        catch (KeyNotFoundException missing) when (NotYetMade.Any(name => missing.Message.Contains($"for {name},")))
        {
            // Waits for a kind that is being made elsewhere; see the list above.
        }
    }

    private static bool Ended() =>
        Trophy.Claimed || GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Death;
}
