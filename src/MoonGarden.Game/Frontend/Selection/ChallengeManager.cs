namespace MoonGarden.Game;

/// <summary>The challenge screen's buttons: each names a mode, or a mode still to come.</summary>
public sealed class ChallengeManager : Component
{
    public const string StayTuned = "StayTuned";
    public const string UltimateDefense = "UltimateDefense";

    /// <summary>The modes on the challenge screen, in the order of its plaques.</summary>
    public static readonly IReadOnlyList<string> Modes =
    [
        "PlantTrials", "BOSSChallenge", "ZombieTraining", "MiniGames", "RandomMode", "DefendMoonRabbit", "TianwaiVisitor",
        UltimateDefense, StayTuned,
    ];

    public void GoToLevelList(string challenge)
    {
        FrontSound.Tap();
        switch (challenge)
        {
            case StayTuned:
                PromptWindow.Show("更多挑战玩法，敬请期待！");
                break;
            case UltimateDefense:
                PromptWindow.Show("极致防线暂未开放，敬请期待！");
                break;
            default:
                ModelList.currentModel = challenge;
                Tool.SceneChange(SelectionScenes.LevelList);
                break;
        }
    }
}
