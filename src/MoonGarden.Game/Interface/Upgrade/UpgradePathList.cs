namespace MoonGarden.Game;

/// <summary>The upgrade panel's rows, one per path that has stages, hung one under the other.</summary>
public sealed class UpgradePathList : Component
{
    private readonly List<UpgradePath> _rows = [];
    private List<List<IllustratedPlantData>> _upgradeData = [];

    public IReadOnlyList<UpgradePath> Paths => _rows;

    /// <summary>Rebuilds every row for the plant or card the panel is open on.</summary>
    public void Create(List<List<IllustratedPlantData>> upgradeData, List<int> ability, PlantBase? plantBase, Card? card)
    {
        foreach (UpgradePath row in _rows)
            row.Node.Destroy();
        _rows.Clear();
        _upgradeData = upgradeData;

        for (int i = 0; i < 3 && i < upgradeData.Count; i++)
        {
            if (upgradeData[i].Count == 0)
                continue;
            UpgradePath row = UpgradePath.Build(Node, i);
            row.Init(i, ability, upgradeData[i], plantBase, card);
            _rows.Add(row);
        }
    }

    /// <summary>The row of a path, if the plant has that path.</summary>
    public UpgradePath? Row(int pathIndex) => _rows.FirstOrDefault(row => row.PathIndex == pathIndex);

    public void SunChange()
    {
        foreach (UpgradePath row in _rows)
            row.SetSunEnough();
    }
}
