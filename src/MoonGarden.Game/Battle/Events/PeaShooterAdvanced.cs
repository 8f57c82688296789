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

    // The pointer holds the shooter a little left of and above its feet, and it covers a world unit in 0.3 s.
    private static readonly Vector2 Grip = new(0.45f, -0.5f);
    private const float SecondsPerUnit = 0.3f;

    private PlantBase? _plantBase;
    private bool _isMouseDown;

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
        Node mower = Tool.PrefabGet("Prop/Trolleys").Create(plant.Node, plant.Node.Position + new Vector2(0.028f, -0.291f));
        mower.Scale = new Vector2(1.2f, 1.2f);
        mower.Get<Trolleys>()?.SetDisabled(true);
        mower.Find("Shape")?.Get<Animator>()?.SetTrigger("Run");
    }

    /// <summary>Whether a plant may be steered: only a real pea shooter, never a prop that is passing through or the mascot.</summary>
    public static bool Adoptable(PlantBase? plant) =>
        plant.Exists() && plant!.PlantName == PlantName && plant.GetPlantType() != PlantType.Prop && plant.PlantName != Card.Mascot;

    protected override void Update()
    {
        if (!isConsumed)
            return;
        PlantCompletion();
        Steer();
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

    private void Steer()
    {
        if (Time.Scale == 0)
            return;
        _isMouseDown = Input.ButtonHeld(PointerButton.Primary);
        if (!_isMouseDown || Steered is not { } plant)
            return;
        Vector2 target = Vector2.Clamp(Input.PointerInWorld + Grip, SteerMin, SteerMax);
        plant.Node.KillTweens();
        float seconds = Vector2.Distance(plant.Node.Position, target) * SecondsPerUnit;
        plant.Node.TweenPosition(target, seconds).Eased(Ease.OutQuad);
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
