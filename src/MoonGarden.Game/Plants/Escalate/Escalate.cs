namespace MoonGarden.Game;

/// <summary>Raises the nearest plant in reach by one level on one path and plants it again at full health.</summary>
public sealed class Escalate : PropCard
{
    /// <summary>The level in which the raised plant is the steered shooter, which stands in no row.</summary>
    private const string RowlessLevel = "RiceRollFlame";

    /// <summary>A plant that holds its cell, or the steered shooter, which is taken out of every row to ride the lawn.</summary>
    protected override bool Qualifies(BiologyBase owner) =>
        StandsInItsCell(owner)
        || (GameLevelList.currentLevel == RowlessLevel && owner is PlantBase { IsInvalid: false } plant && PeaShooterAdvanced.Adoptable(plant));

    protected override void Apply(BiologyBase target) => UpgradePlant((PlantBase)target);

    public void UpgradePlant(PlantBase plantBase)
    {
        if (RaisedAbility(plantBase.PlantName, plantBase.Ability) is not { } ability
            || Replant(plantBase, ability, GameLevelList.currentLevel == RowlessLevel ? 0 : plantBase.GridY) is null)
            return;
        if (Upgrade.Instance.Exists())
            Upgrade.Instance.PlantUpgrade(plantBase.PlantName);
    }

    /// <summary>The levels one step up on the path the rules pick; none when the plant cannot rise.</summary>
    internal static List<int>? RaisedAbility(string plantName, List<int> current)
    {
        List<List<IllustratedPlantData>> paths = IllustratedPlantDataList.GetUpgradePath(plantName);
        List<int> levels = [.. Enumerable.Range(0, 3).Select(i => i < current.Count ? current[i] : 0)];
        (int top, int topPath, int second, int secondPath) = (-1, -1, -1, -1);
        for (int i = 0; i < 3; i++)
        {
            if (levels[i] > top)
                (second, secondPath, top, topPath) = (top, topPath, levels[i], i);
            else if (levels[i] > second)
                (second, secondPath) = (levels[i], i);
        }

        bool HasStages(int path) => path < paths.Count && paths[path].Count > 0;
        int? raised = (top, second) switch
        {
            (0, _) => Pick([.. Enumerable.Range(0, 3).Where(HasStages)]),
            (1 or 2, 0) => topPath,
            (2, 1) => topPath,
            (1, 1) => Rng.Value < 0.5f ? topPath : secondPath,
            (3, 0) => Pick([.. Enumerable.Range(0, 3).Where(path => path != topPath && HasStages(path))]),
            _ => null,
        };
        if (raised is not { } path)
            return null;
        levels[path]++;
        return levels;
    }

    private static int? Pick(List<int> paths) => paths.Count == 0 ? null : Rng.Pick(paths);
}
