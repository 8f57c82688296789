namespace MoonGarden.Game;

/// <summary>A crow that swoops onto a lawn cell, grasps the plant it finds there and carries it off to the left.</summary>
public class CrowZombie : ZombieBase
{
    // Where it comes from and where it goes, from its cell, in world units; and how long each flight takes.
    private static readonly Vector2 From = new(15, 10), Away = new(-15, 10);
    private const float FlightSeconds = 2.5f;

    private PlantBase? _carried;

    public PlantBase? Carried => _carried;

    /// <summary>The swoop down onto its cell.</summary>
    protected override void InitCallback()
    {
        Vector2 cell = Node.Position;
        Node.Position = cell + From;
        Node.TweenJump(cell, -0.3f, FlightSeconds).Eased(Ease.OutQuad).OnComplete(() => _animator?.SetTrigger("Grasp"));
        Tool.PlaySound($"Crow{Rng.Range(1, 3)}");
    }

    /// <summary>The grasp clip's event: the plant under it, if any, goes up with it, and the crow leaves.</summary>
    public void PlayLeaveAnimation()
    {
        if (_zombieState == ZombieState.Death)
            return;
        if (GetRangPlantList(0) is [{ BiologyBase: PlantBase plant }, ..] && plant.Exists())
        {
            _carried = plant;
            plant.SetPlantSpeed(0);
            plant.SetPlantInvalid(false);
            plant.DestroyHealthBarObject();
            Vector2 at = plant.Node.Position;
            plant.Node.SetParent(Node);
            plant.Node.Position = at;
        }

        // Up and away over the house; it can still be shot down on the way, and the house line lets it pass.
        Node.TweenJump(Node.Position + Away, -5.3f, FlightSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            if (_zombieState != ZombieState.Death)
                HealthChange(-_health, 0, 0, cover: false, DeathType.Instant);
        });
    }

    // It flies; it never walks or bites.
    public override void WalkAttack(bool skillEnd) { }

    protected override void Move() { }
}
