namespace MoonGarden.Tests;

public sealed class StagePlanTests
{
    [Fact]
    public void EveryPlanNamesRealStagesAndNoStageHasTwo()
    {
        // Finding the plans throws on a stage that two of them claim.
        IReadOnlyDictionary<string, Type> plans = StagePlan.ByStage;

        Assert.All(plans.Keys, stage => Assert.Contains(stage, GameLevelList.StageKeys));
        Assert.All(plans.Keys, stage => Assert.IsType(plans[stage], Player.Named("best", 1, stage)));
    }
}
