namespace MoonGarden.Playtest;

/// <summary>
/// The heavy battle that the bench measures: every cell planted with the highest stage that a kind has, and a crowd of
/// zombies of every kind that has a template, kept at the same number as they die.
/// </summary>
/// <remarks>Kinds and stages come from the catalogues, so the battle grows as plants and zombies are added.</remarks>
internal sealed class BenchLawn
{
    // Zombies walk in over the right half of the lawn and are led off again once past its second column.
    private const int FirstZombieColumn = 4;
    private const int LastSafeColumn = 1;

    private readonly List<(string Name, string Shape, List<int> Ability)> _plants;
    private readonly List<string> _zombieKinds;
    private readonly List<ZombieBase> _zombies = [];
    private readonly Random _place = new(7); // the bench's own, so the game's chance is left alone
    private int _nextKind;

    public BenchLawn()
    {
        var stages = IllustratedPlantDataList.list
            .Where(record => record is { special: false, isProp: false, plantType: PlantType.Normal })
            .Where(record => Assets.Template($"Plant/{record.plantName}/{record.path}{record.pathLevel}") is not null)
            .GroupBy(record => record.plantName)
            .Select(kind => kind.MaxBy(record => (record.pathLevel, -record.path)))
            .ToList();
        _plants = [.. stages.Select(Planting)];
        _zombieKinds = [.. ZombieKinds.All.Select(kind => kind.Name).Where(name => Assets.Template($"Zombie/{name}") is not null)];
        if (_plants.Count == 0 || _zombieKinds.Count == 0)
            throw new InvalidOperationException("The catalogues hold no plant, or no zombie, with a template.");
    }

    public int Zombies { get; set; } = 200;

    public int Live => _zombies.Count;

    /// <summary>What the battle is made of, for the report.</summary>
    public string Makeup =>
        $"{string.Join(' ', _plants.Select(plant => $"{plant.Name}/{plant.Shape}"))}; {string.Join(' ', _zombieKinds)}";

    /// <summary>Puts back whatever was eaten or killed. Runs between ticks, outside what is timed.</summary>
    public void TopUp()
    {
        PlantingManager lawn = PlantingManager.Instance;
        for (int x = 0; x < lawn.CountX; x++)
        {
            for (int y = 0; y < lawn.CountY; y++)
            {
                if (!lawn.PlantTypePlanting(PlantType.Normal, x, y))
                    continue;
                // Each kind takes a column in turn, so that every row meets every kind.
                var (name, shape, ability) = _plants[x % _plants.Count];
                PlantManager.Instance.Planting(name, lawn.GetPlantPosition(x, y), x, y, PlantType.Normal, [.. ability], shape, 0);
            }
        }

        float safeX = GameLevelList.GetZombiePositionLeft(LastSafeColumn + 1, 0).X;
        _zombies.RemoveAll(zombie =>
        {
            if (!zombie.Exists() || zombie.IsDead)
                return true;
            if (zombie.Node.Position.X >= safeX)
                return false;
            zombie.Node.Destroy();
            return true;
        });

        while (_zombies.Count > Zombies)
        {
            _zombies[^1].Node.Destroy();
            _zombies.RemoveAt(_zombies.Count - 1);
        }

        while (_zombies.Count < Zombies)
        {
            int row = _place.Next(lawn.CountY);
            int column = _place.Next(FirstZombieColumn, lawn.CountX);
            Vector2 at = GameLevelList.GetZombiePosition(column, row) + new Vector2(_place.NextSingle() * 0.8f - 0.4f, 0);
            string kind = _zombieKinds[_nextKind++ % _zombieKinds.Count];
            if (ZombieManager.Instance.CreateZombie(kind, at, column, row) is { } zombie)
                _zombies.Add(zombie);
        }
    }

    private static (string, string, List<int>) Planting(IllustratedPlantData record) =>
        (record.plantName, $"{record.path}{record.pathLevel}", IllustratedPlantDataList.ConversionPathLevel(record.path, record.pathLevel));
}
