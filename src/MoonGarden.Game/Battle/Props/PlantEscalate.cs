namespace MoonGarden.Game;

/// <summary>An upgrade arrow that hops where it lands until the pea shooter rides over it, then raises it one level.</summary>
public sealed class PlantEscalate(RangeBiology rangeBiology) : Pickup(rangeBiology)
{
    protected override void Start() => Begin(-1);

    protected override bool Accepts(BiologyBody biologyBody) => biologyBody.BiologyBase.PlantName == PeaShooterAdvanced.PlantName;

    protected override void Give() => PlantManager.Instance.Planting("Escalate", Node.Position, 0, 0, PlantType.Prop, [0, 0, 0], "00", 0);
}
