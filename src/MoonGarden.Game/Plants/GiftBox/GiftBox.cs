namespace MoonGarden.Game;

/// <summary>
/// A present planted from a card: a second after planting it opens and becomes a random plant of a random quality, or now
/// and then a shower of sun. Its first path raises the odds of the better qualities.
/// </summary>
public class GiftBox : PlantBase
{
    /// <summary>The odds of the qualities 0 to 3, in hundredths, by the box's first-path level.</summary>
    private static readonly int[][] Weights = [[80, 13, 5, 2], [2, 80, 13, 5], [2, 5, 80, 13], [2, 5, 13, 80]];

    /// <summary>Suns in hundredths that every box gives on top of its level's own chance.</summary>
    private const int BaseSunChance = 10;

    /// <summary>A box worth this much sun or more gives gold suns.</summary>
    private const int GoldWorth = 300;

    protected override void SetPlantData() => _plantData = new PlantData(
        IllustratedPlantDataList.GetPlantHealth(_plantName, _ability), 1, 1, 1, AttackCondition.Automatic, Vector2.Zero, 0);

    /// <summary>Opens: the box goes first, freeing its cell, and what was inside takes its place.</summary>
    public override void AttackRealize()
    {
        if (_plantInvalid)
            return;
        Death();
        if (EffectManager.Instance.Exists())
            EffectManager.Instance.CreateRoutine("FumesMini", Node.Position + new Vector2(0, 0.6f), 0);
        Tool.PlaySound("Prize");
        if (GameLevelList.Level.giftSunProbability + BaseSunChance > Rng.Range(0, 100))
            GenerateSun();
        else
            GeneratePlant();
    }

    public void GenerateSun()
    {
        int total = IllustratedPlantDataList.GetTotalSun("GiftBox", _ability);
        (int divisor, SunColorType colour) = total < GoldWorth ? (25, SunColorType.Yellow) : (100, SunColorType.Gold);
        int count = (int)MathF.Ceiling(MathF.Ceiling(total / (float)divisor) * Rng.Range(1.5f, 2f));
        for (int i = 0; i < count; i++)
            SunManager.Instance.PlantProduceSun(Node.Position + new Vector2(0, 0.25f), colour, SunSizeType.Standard,
                SunAppearancesType.Jump);
    }

    public void GeneratePlant()
    {
        (string name, List<int> ability, string code) = Draw(_ability[0]);
        PlantManager.Instance.Planting(name, Node.Position, _gridX, _gridY, _plantType, ability, code, 0);
    }

    /// <summary>A kind and stage of the quality drawn for a box of that level: its name, its levels and its look.</summary>
    internal static (string Name, List<int> Ability, string Code) Draw(int boxLevel)
    {
        int[] weights = Weights[boxLevel is >= 0 and <= 3 ? boxLevel : 0];
        int roll = Rng.Range(0, 100), tier = 0;
        for (int sum = 0, i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > roll)
            {
                tier = i;
                break;
            }
        }

        List<IllustratedPlantData> records = [.. IllustratedPlantDataList.list.Where(record => record.pathLevel == tier)];
        List<string> names = [.. records.Select(record => record.plantName).Distinct()
            .Where(name => name != "GiftBox" && !IllustratedPlantDataList.GetPlantIsSpecial(name))];
        string name = Rng.Pick(names);
        List<(int Path, int Level)> pairs = [.. records.Where(record => record.plantName == name).Select(record => (record.path, record.pathLevel))];
        (int path, int level) = Rng.Pick(pairs);

        List<int> ability = [0, 0, 0];
        if (path >= 1)
            ability[path - 1] = level;
        if (pairs.Count > 1 && Rng.Range(0, 100) < 50)
        {
            List<int> others = [.. pairs.Where(pair => pair.Path != path).Select(pair => pair.Path)];
            if (others.Count > 0)
                ability[Rng.Pick(others) - 1] = 1;
        }

        return (name, ability, $"{path}{level}");
    }
}
