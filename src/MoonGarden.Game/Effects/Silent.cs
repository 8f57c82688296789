/*
 * Flies an arrow in a straight line to a fixed point and silences a plant there. Init copies the
 * plant's type, cell and centre instead of keeping the plant, then starts a tween whose completion
 * calls Strike. Strike looks the cell up afresh, so a plant removed in flight is missed, while
 * another of the same type in that cell is silenced.
 */
namespace MoonGarden.Game;

/// <summary>A silence arrow: it flies to where a plant stood when aimed, and silences whatever plant stands there on impact.</summary>
public sealed class Silent : Component
{
    private const float MoveSpeed = 9;
    private const float TailExpandSeconds = 0.25f;
    private const string BreakEffect = "SilentBreak";

    private Node? _tail;
    private PlantType _plantType;
    private int _gridX;
    private int _gridY;
    private Vector2 _targetPosition;
    private float _silenceSeconds;

    public Vector2 TargetPosition => _targetPosition;

    protected override void Awake() => _tail = Node.Search("tail");

    public void Init(PlantBase targetPlant, float silenceSeconds)
    {
        _silenceSeconds = silenceSeconds;
        _plantType = targetPlant.GetPlantType();
        (_gridX, _gridY) = (targetPlant.GridX, targetPlant.GridY);
        _targetPosition = targetPlant.BiologyBody.Collider.Bounds.Center;

        if (_tail is not null)
        {
            // The tail's own scale is saved first, as it is the size the tween grows back to.
            Vector2 scale = _tail.Scale;
            _tail.Scale = Vector2.Zero;
            _tail.TweenScale(scale, TailExpandSeconds).Eased(Ease.Linear);
        }

        Vector2 way = _targetPosition - Node.Position;
        float distance = way.Length();
        // Rotation is in degrees, with 0 pointing along positive X: a way of (0, -3) gives -90.
        Node.Rotation = distance > 0.00001f ? MathF.Atan2(way.Y, way.X) * 180 / MathF.PI : 0;
        // Dividing by the speed keeps the pace equal at any range: 4.5 units take 0.5 s.
        Node.TweenPosition(_targetPosition, distance / MoveSpeed).Eased(Ease.Linear).OnComplete(Strike);
        Tool.PlaySound("MagicArrows");
    }

    private void Strike()
    {
        // Placed under the arrow's parent where there is one, so that the effect does not hang on
        // the node destroyed below.
        Tool.PrefabGet("Effect/" + BreakEffect).Create(Node.Parent ?? Node, Node.Position);
        if (PlantingManager.Instance.Exists() && PlantingManager.Instance.GetPlant(_gridX, _gridY, _plantType) is { } plant)
            plant.Silent(_silenceSeconds);
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        _tail?.KillTweens();
        Node.KillTweens();
    }
}
