namespace MoonGarden.Game;

/// <summary>
/// A rabbit that waits inside the cottage, comes out to hop about its yard, and runs home through the gate when rain comes.
/// At home it draws behind the cottage, out in the yard in front of it.
/// </summary>
public sealed class RabbitCruise : RainShy
{
    /// <summary>Its drawing order at home, behind the cottage (<see cref="GrassDayTemplate.CottageOrder"/>), and out in the yard.</summary>
    public const int HomeOrder = 36, OutOrder = 39;

    private const float HopSeconds = 0.6f;
    private const float DoorMoveSeconds = 0.5f;

    // Close enough to the gate to go in, in world units.
    private const float AtDoor = 0.1f;

    public Vector2 Min { get; init; } = new(-9.3f, -3.25f);
    public Vector2 Max { get; init; } = new(-6.6f, -2.55f);

    /// <summary>A hop's step along x; the minimum, a step to the left, is also its step towards home.</summary>
    public (float Min, float Max) JumpDistance { get; init; } = (-0.7f, 0.7f);

    public (float Min, float Max) JumpHeight { get; init; } = (0.15f, 0.35f);
    public (float Min, float Max) JumpCooldown { get; init; } = (0.6f, 2.4f);

    /// <summary>The gate it runs to, on the path in front of the cottage.</summary>
    public Vector2 House { get; init; } = new(-8.15f, -2.05f);

    /// <summary>Where it waits at home, behind the gate, and where it steps out to in the yard.</summary>
    public Vector2 HidePosition { get; init; } = new(-7.95f, -1.2f);

    public Vector2 OutPosition { get; init; } = new(-8.45f, -2.7f);

    /// <summary>How long it stays at home, while no rain falls, before it comes out again.</summary>
    public (float Min, float Max) HomeStay { get; init; } = (3, 8);

    private float _jumpCooldown;
    private float _stayLeft;
    private Tween? _move;

    public RabbitState State { get; private set; } = RabbitState.Hide;

    public enum RabbitState { Cruising, GoHome, Hide }

    private SortingGroup? Group => Node.Get<SortingGroup>();

    protected override void Start()
    {
        base.Start();
        State = RabbitState.Hide;
        Node.Position = HidePosition;
        Group?.Order = HomeOrder;
        _stayLeft = Range(HomeStay.Min, HomeStay.Max);
    }

    // Rain sends it home; the end of the rain does not turn it back, and it comes out again in its own time.
    protected override void Changed()
    {
        if (!noThreatened && State == RabbitState.Cruising)
            State = RabbitState.GoHome;
    }

    /// <summary>Steps out of the cottage into the yard, and hops about once it is there.</summary>
    public void GoOut()
    {
        if (State != RabbitState.Hide)
            return;
        FaceLeft(true);
        Move(OutPosition).OnComplete(() =>
        {
            State = RabbitState.Cruising;
            Group?.Order = OutOrder;
        });
    }

    protected override void Update()
    {
        if (State == RabbitState.Hide)
        {
            StayHome();
            return;
        }

        Hop();
        if (State == RabbitState.GoHome && MathF.Abs(Node.X - House.X) <= AtDoor && MathF.Abs(Node.Y - House.Y) <= AtDoor)
            GoIn();
    }

    private void StayHome()
    {
        if (!noThreatened || _move is { IsRunning: true })
            return;
        _stayLeft -= Time.Delta;
        if (_stayLeft <= 0)
            GoOut();
    }

    private void Hop()
    {
        _jumpCooldown -= Time.Delta;
        if (_jumpCooldown > 0)
            return;

        bool home = State == RabbitState.GoHome;
        _jumpCooldown = home ? JumpCooldown.Min : Range(JumpCooldown.Min, JumpCooldown.Max);
        Vector2 at = Node.Position;
        // The gate lies to the left of the yard: the last hop home stops on it.
        Vector2 to = home
            ? new Vector2(MathF.Max(House.X, at.X + JumpDistance.Min), MathF.Max(House.Y, at.Y - 0.5f))
            : new Vector2(Math.Clamp(at.X + Range(JumpDistance.Min, JumpDistance.Max), Min.X, Max.X),
                Math.Clamp(at.Y + Range(-0.5f, 0.5f), Min.Y, Max.Y));

        FaceLeft(to.X < at.X);
        _move?.Kill();
        _move = Node.TweenJump(to, Range(JumpHeight.Min, JumpHeight.Max), HopSeconds);
    }

    private void GoIn()
    {
        State = RabbitState.Hide;
        _stayLeft = Range(HomeStay.Min, HomeStay.Max);
        FaceLeft(false);
        Group?.Order = HomeOrder;
        Move(HidePosition).OnComplete(() => FaceLeft(true));
    }

    private Tween Move(Vector2 to)
    {
        _move?.Kill();
        return _move = Node.TweenPosition(to, DoorMoveSeconds);
    }

    // Its picture looks to the left.
    private void FaceLeft(bool left) => Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (left ? 1 : -1) };
}
