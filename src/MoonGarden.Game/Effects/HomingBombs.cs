/*
 * Flies a bomb through two states, wandering and locked on, told apart by whether a target is
 * held. Each Update first looks for a target if there is none, then Fly moves the node, and
 * reaching the target's centre calls Strike, which deals the damage and destroys the node. The arc
 * is worked out from the point where the lock was made, so locking on resets both that point and
 * the distance flown.
 */
namespace MoonGarden.Game;

/// <summary>
/// A small magic missile of the mine: it wanders a moment, then flies in an arc at the nearest zombie and strikes it. The
/// portal kind opens a cave where it strikes.
/// </summary>
/// <remarks>A target that dies or is gone before the strike is dropped, and the bomb looks again from where it is.</remarks>
public sealed class HomingBombs : Component
{
    private const float LookAfter = 0.1f, TurnChance = 0.02f, StrikeReach = 0.1f;

    private BiologyBase? _targetZombie;
    private Vector2 _startPosition;
    /// <summary>
    /// Holds distance rather than time: Fly adds speed × seconds to it and divides it by the length
    /// of the line to the target.
    /// </summary>
    private float _flightTime;
    private float _runTime;
    private Vector2 _randomDirection;
    private readonly float _randomFlySpeed = 3;
    /// <summary>
    /// Set and cleared together with the target.
    /// </summary>
    private bool _hasLockedTarget;
    /// <summary>
    /// Runs down during a chase too, but ends the bomb only while it has no target. One that loses
    /// its target after the 5 s are up is removed in that same update.
    /// </summary>
    private float _lifetime = 5;

    public float speed { get; init; } = 5;

    public float arcHeight { get; init; } = 1;

    public int damage { get; init; } = 60;

    public bool isPortal { get; init; }

    public BiologyBase? Target => _targetZombie;

    protected override void Start()
    {
        _startPosition = Node.Position;
        InitRandomDirection();
    }

    public void InitRandomDirection()
    {
        float angle = Rng.Range(0f, 360f) * MathF.PI / 180;
        _randomDirection = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    protected override void Update()
    {
        _runTime += Time.Delta;
        if (_runTime >= LookAfter && _targetZombie is null && GlobalZombie.Instance.Exists()
            && GlobalZombie.Instance.GetNearestTarget(Node.Position) is { } nearest && !_hasLockedTarget)
        {
            _targetZombie = nearest;
            _flightTime = 0;
            // The arc must begin where the wandering ended, not where the bomb was made, or the
            // bomb would be drawn back towards its birthplace.
            _startPosition = Node.Position;
            _hasLockedTarget = true;
        }

        Fly();
        // Fly may have struck and destroyed the node, so the lifetime must not go on to destroy it
        // again.
        if (Node.IsDoomed)
            return;
        _lifetime -= Time.Delta;
        if (_lifetime <= 0 && !_hasLockedTarget)
            Node.Destroy();
    }

    private void Fly()
    {
        if (_targetZombie is null)
        {
            Node.Position += _randomDirection * _randomFlySpeed * Time.Delta;
            Node.Rotation = MathF.Atan2(_randomDirection.Y, _randomDirection.X) * 180 / MathF.PI;
            // Rolled once per update, so a wandering bomb turns at irregular moments.
            if (Rng.Value < TurnChance)
                InitRandomDirection();
            return;
        }

        if (!_targetZombie.Exists() || _targetZombie.Health <= 0)
        {
            (_targetZombie, _hasLockedTarget) = (null, false);
            return;
        }

        // Read afresh each frame, so the arc bends after a moving target.
        Vector2 centre = _targetZombie.BiologyBody.Collider.Bounds.Center;
        _flightTime += Time.Delta * speed;
        float length = Vector2.Distance(centre, _startPosition);
        // With no distance to cover, progress is 1, which avoids dividing by zero.
        float progress = length > 0 ? Math.Clamp(_flightTime / length, 0, 1) : 1;
        Vector2 arc = CalculateArcPosition(_startPosition, centre, progress);
        Vector2 from = Node.Position;
        Vector2 towards = arc - from;
        float step = speed * Time.Delta;
        // Moves towards the arc's point by at most one step, since the curve is longer than the
        // straight line progress is measured on. Once progress is 1 that point is the centre
        // itself, so a lagging bomb still closes in. Snapping within a step also keeps a zero
        // vector from being normalised.
        Node.Position = towards.Length() <= step ? arc : from + Vector2.Normalize(towards) * step;
        if (towards.LengthSquared() > 0)
            Node.Rotation = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI;
        if (Vector2.Distance(Node.Position, centre) < StrikeReach)
            Strike();
    }

    /// <summary>The point of the arc at that progress: it bulges to the left of the line of flight, highest half way.</summary>
    public Vector2 CalculateArcPosition(Vector2 start, Vector2 end, float progress)
    {
        Vector2 line = end - start;
        // A line of almost no length has no direction; zero here leaves out the bulge instead of
        // producing NaN.
        Vector2 along = line.Length() > 0.00001f ? Vector2.Normalize(line) : Vector2.Zero;
        float p = Math.Clamp(progress, 0, 1);
        // A parabola that is 0 at both ends and arcHeight at p = 0.5. From (0, 0) to (10, 0) with
        // height 1, half way gives 4 × 0.5 × 0.5 = 1, so the point is (5, 1).
        float height = 4 * arcHeight * p * (1 - p);
        return start + p * line + height * new Vector2(-along.Y, along.X);
    }

    private void Strike()
    {
        BiologyBase target = _targetZombie!;
        target.Hit(new DamageData(damage, [HarmType.Magic]));
        Tool.PlaySound("Splat" + Rng.Range(1, 4));
        if (EffectManager.Instance.Exists())
        {
            EffectManager.Instance.CreateRoutine("LawBall11", Node.Position, 0);
            // The row indexes lawnListY, so a target outside the listed rows gets no cave, though
            // it has already taken the damage.
            if (isPortal && target.GridY >= 0 && target.GridY < GameLevelList.Level.map.lawnListY.Count)
            {
                var at = new Vector2(Node.Position.X, GameLevelList.Level.map.lawnListY[target.GridY] + 0.5f);
                // Places the cave 100 below the target in drawing order, or at -100 if the target
                // has no sorting group.
                int order = (target.SortingGroup?.Order ?? 0) - 100;
                EffectManager.Instance.CreateRoutine("Cave4", at, order).Get<Cave>()?.SetGridY(target.GridY);
            }
        }

        Node.Destroy();
    }
}
