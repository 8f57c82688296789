/*
 * Ties a plant to a zombie for SiameseLink.Duration seconds and redirects the plant's blows
 * through its transfer target. Init comes first, as Update ends the link when either member is
 * missing. Each frame Update counts down, checks both members with HasSiamese, and only then moves
 * the cherries and the vine. The transfer is registered when both cherries have arrived, and
 * OnDestroy withdraws it whichever way the link ended.
 */
namespace MoonGarden.Game;

/// <summary>A plant tied to a zombie by a vine: once the cherries reach them, the zombie takes every blow meant for the plant.</summary>
/// <remarks>However the link ends, the plant lets go of the zombie, so that it never stays untouchable.</remarks>
public sealed class SiamesePlant(Node fruit1, Node fruit2, Node line, Node star) : Component
{
    private readonly Node _fruit1 = fruit1, _fruit2 = fruit2, _line = line, _star = star;
    /// <summary>
    /// Counted from the first Update, so the cherries' growth and flight use up part of the time.
    /// </summary>
    private float _duration = SiameseLink.Duration;
    private PlantBase? _plant;
    private BiologyBase? _zombie;
    private bool _fruit1TargetPosition, _fruit2TargetPosition;
    private bool _transferTargetSet;
    private bool _canMove;

    public bool TransferTargetSet => _transferTargetSet;

    public void Init(Vector2 position, PlantBase plant, BiologyBase zombie)
    {
        SiameseLink.PlaceFruits(_fruit1, _fruit2, position, () => _canMove = true);
        (_plant, _zombie) = (plant, zombie);
        Tool.PlaySound("Chains");
    }

    protected override void Update()
    {
        _duration -= Time.Delta;
        if (_duration <= 0)
        {
            if (_plant.Exists())
                _plant!.ClearTransferTarget();
            Node.Destroy();
            return;
        }

        if (!HasSiamese())
        {
            Node.Destroy();
            return;
        }

        SetFruitPosition();
        SetLinePosition();
    }

    protected override void OnDestroy()
    {
        // Tests the zombie for null rather than for existence, so that a zombie already gone is
        // still taken off the plant.
        if (_plant.Exists() && _zombie is not null)
            _plant!.DelTransferTarget(_zombie);
    }

    public bool HasSiamese()
    {
        if (!_plant.Exists() || !_plant!.BiologyBody.Collider.Enabled)
            return false;
        // This check does more than answer: a zombie out of health is released here, before the
        // link is destroyed.
        if (_zombie.Exists() && _zombie!.Health <= 0)
        {
            _plant.DelTransferTarget(_zombie);
            return false;
        }

        return SiameseLink.Standing(_zombie);
    }

    public void SetFruitPosition()
    {
        if (!_canMove)
            return;
        // The arrival flags latch, but |= still calls Fly every frame, so a cherry keeps following
        // its member after it has arrived. Fruit1 belongs to the plant and fruit2 to the zombie.
        _fruit1TargetPosition |= SiameseLink.Fly(_fruit1, _plant!.BiologyBody.Collider.Bounds.Center);
        _fruit2TargetPosition |= SiameseLink.Fly(_fruit2, _zombie!.BiologyBody.Collider.Bounds.Center);
        if (_fruit1TargetPosition && _fruit2TargetPosition && !_transferTargetSet)
        {
            // The flag keeps later frames from adding the same zombie again.
            _plant.AddTransferTarget(_zombie);
            _transferTargetSet = true;
        }
    }

    public void SetLinePosition() => SiameseLink.Stretch(_fruit1, _fruit2, _line, _star);
}
