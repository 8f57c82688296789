namespace MoonGarden.Game;

/// <summary>
/// The player's one plant: a pea shooter riding a mower, dragged about the lawn with the mouse, shooting into every row.
/// Four upgrade pickups come 65 seconds apart.
/// </summary>
public sealed class PeaShooterAdvanced : LevelEvent
{
    public const string PlantName = "PeaShooter";
    public const int Pickups = 4;
    public const float PickupGap = 65;

    public static readonly Vector2 SteerMin = new(-4.72f, -4.44f);
    public static readonly Vector2 SteerMax = new(7.5f, 2.66f);
    public static readonly Vector2 PickupMin = new(-3.92f, -3.53f);
    public static readonly Vector2 PickupMax = new(6.84f, 1.45f);

    private PlantBase? _plantBase;
    private PlantSteering? _steering;

    public PlantBase? Steered => _plantBase.Exists() ? _plantBase : null;

    protected override void Begin()
    {
        PlantPeaShooter();
        Run(PlantEscalate());
    }

    public void PlantPeaShooter()
    {
        if (!PlantManager.Instance.Exists())
            return;
        _plantBase = PlantManager.Instance.Planting(PlantName, GameLevelList.GetPlantPosition(0, 2), 0, 2, PlantType.Normal, [0, 0, 0], "00", 0);
        GenerateTrolleys();
    }

    /// <summary>Takes the shooter out of its row, so that it aims along all of them, and sets it on a mower that never charges.</summary>
    public void GenerateTrolleys()
    {
        if (Steered is not { } plant)
            return;
        plant.ChangeGridY(plant.GridX, -1);
        PlantSteering.Mount(plant, disabled: true);
        _steering ??= Node.Child("Steering").Add(new PlantSteering { Box = (SteerMin, SteerMax) });
        _steering.Plant = plant;
    }

    /// <summary>Whether a plant may be steered: only a real pea shooter, never a prop that is passing through or the mascot.</summary>
    public static bool Adoptable(PlantBase? plant) =>
        plant.Exists() && plant!.PlantName == PlantName && plant.GetPlantType() != PlantType.Prop && plant.PlantName != Card.Mascot;

    protected override void Update()
    {
        if (!isConsumed)
            return;
        PlantCompletion();
    }

    /// <summary>After an upgrade has replaced the shooter, the new one is taken up and set on a mower again.</summary>
    public void PlantCompletion()
    {
        if (Steered is not null || !PlantManager.Instance.Exists())
            return;
        PlantBase? replacement = PlantManager.Instance.Node.Children.Select(child => child.Get<PlantBase>()).FirstOrDefault(Adoptable);
        if (replacement is null)
            return;
        _plantBase = replacement;
        GenerateTrolleys();
    }

    private static IEnumerable<Wait> PlantEscalate()
    {
        for (int i = 0; i < Pickups; i++)
        {
            yield return Tool.waitForSecondsGet(PickupGap);
            Vector2 at = new(Rng.Range(PickupMin.X, PickupMax.X), Rng.Range(PickupMin.Y, PickupMax.Y));
            if (EffectManager.Instance.Exists())
                EffectManager.Instance.Create("PlantEscalate", at, 1);
        }
    }
}
