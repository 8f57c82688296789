/*
 * Picks its targets once, in Start, and aims one chain at each; Update then runs every chain
 * through Attacking, Retracting and Ended. Damage does not come from Update: it moves each chain's
 * range to the tip, and the range's OnAddBiology event makes the hit. Targets are not followed, so
 * a zombie that walks on may be missed.
 */
namespace MoonGarden.Game;

/// <summary>A tear in space that casts chains at the nearest zombies and strikes whatever each chain's tip takes in.</summary>
/// <remarks>A chain shoots out to just past its target, then draws back; the tear closes when every chain is home.</remarks>
public sealed class TearingSpace(List<ChainObject> chainObjects) : Component
{
    // World units a second; how far past the target a chain reaches, and at most.
    private readonly float _chainSpeed = 14;
    private readonly float _chainLength = 0.6f;
    private readonly float _maxChainLength = 9;
    private readonly int _chainDamage = 300;
    private readonly int _maxChainCount = 3;
    private const float ChainThickness = 0.22f;

    private readonly List<ChainObject> _chainObjects = chainObjects;
    /// <summary>
    /// How far each chain is out now, by the same index as _chainObjects.
    /// </summary>
    private readonly List<float> _reach = [];

    public IReadOnlyList<ChainObject> Chains => _chainObjects;

    protected override void Start()
    {
        // Holds at most three zombies, fewer when the search finds no more; chains without a
        // zombie are left as they were.
        List<BiologyBase> chosen = [];
        for (int i = 0; i < _maxChainCount && GlobalZombie.Instance.Exists(); i++)
        {
            if (GlobalZombie.Instance.GetNearestTarget(Node.Position, chosen) is not { } zombie)
                break;
            chosen.Add(zombie);
        }

        for (int i = 0; i < chosen.Count && i < _chainObjects.Count; i++)
        {
            ChainObject chain = _chainObjects[i];
            chain.Range.Init(-1);
            chain.Range.OnAddBiology += OnChainTargetAdded;
            chain.State = ChainState.Attacking;
            Vector2 reach = CalculateTargetPosition(Node.Position, chosen[i].BiologyBody.Collider.Bounds.Center);
            chain.TargetPosition = new Vector3(reach, 0);
            Vector2 way = reach - Node.Position;
            // Atan2 gives radians, and Rotation takes degrees.
            chain.ChainSprite.Node.Rotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        }

        // Every chain gets an entry, even an unused one, so that the indexes match.
        foreach (ChainObject _ in _chainObjects)
            _reach.Add(0);
    }

    protected override void Update()
    {
        bool moving = false;
        for (int i = 0; i < _chainObjects.Count; i++)
        {
            ChainObject chain = _chainObjects[i];
            if (chain.State is not (ChainState.Attacking or ChainState.Retracting))
                continue;
            moving = true;
            float length = Vector2.Distance(Node.Position, new Vector2(chain.TargetPosition.X, chain.TargetPosition.Y));
            float step = _chainSpeed * Time.Delta;
            // Clamping to the length and to 0 makes both turning points exact, however long the
            // frame. A target 5 away gives a length of 5.6, so 0.4 seconds out and as long back.
            _reach[i] = chain.State == ChainState.Attacking ? MathF.Min(_reach[i] + step, length) : MathF.Max(_reach[i] - step, 0);
            if (chain.State == ChainState.Attacking && _reach[i] >= length)
                chain.State = ChainState.Retracting;
            else if (chain.State == ChainState.Retracting && _reach[i] <= 0)
                chain.State = ChainState.Ended;
            chain.ChainSprite.Size = new Vector2(MathF.Max(_reach[i], 0.01f), ChainThickness);
            chain.Range.Node.LocalPosition = new Vector2(_reach[i], 0);
        }

        // A chain that ends in this update still counted as moving, so the tear closes on the next
        // one.
        if (!moving)
            Node.Destroy();
    }

    public void OnChainTargetAdded(BiologyBody biologyBase) => biologyBase.Hit(new DamageData(_chainDamage));

    /// <summary>
    /// Overshoots the target by 0.6 but stops at 9: a distance of 5 gives 5.6, while 8.7 and 12
    /// both give 9. When the points coincide the direction is zero, which avoids dividing by zero
    /// and returns the starting point.
    /// </summary>
    public Vector2 CalculateTargetPosition(Vector2 currentPosition, Vector2 targetPosition)
    {
        Vector2 way = targetPosition - currentPosition;
        float distance = way.Length();
        Vector2 direction = distance > 0.00001f ? way / distance : Vector2.Zero;
        return currentPosition + direction * MathF.Min(distance + _chainLength, _maxChainLength);
    }

    protected override void OnDestroy()
    {
        foreach (ChainObject chain in _chainObjects)
            chain.Range.OnAddBiology -= OnChainTargetAdded;
    }
}
