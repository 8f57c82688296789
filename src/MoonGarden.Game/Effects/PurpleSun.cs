/*
 * Runs a magic sun from its entrance to its burst. Initialize has to be called on a node built
 * from Template: it sets the row, the damage and the kind of sun, and starts the entry tween.
 * Update holds off seeking and contact until that tween calls OnInitialized. Contact or the 60 s
 * countdown then leads to TriggerAttack, which deals the damage and starts the Burst clip; the
 * clip in turn calls ProduceSun and destroys the node. The small detect range decides when to
 * burst, and the wider attack range decides who is hurt.
 */
namespace MoonGarden.Game;

/// <summary>
/// The witch sunflower's magic sun: it hops into its row, or grows in place and flies at the nearest zombie, and bursts on
/// whatever it meets, hurting every zombie about it with magic and leaving a real sun behind.
/// </summary>
/// <remarks>It bursts by itself after 60 s; one that has flown 8 s without meeting anything is simply gone.</remarks>
public sealed class PurpleSun(Animator animator, RangeBiology attackDetectRange, RangeBiology attackRange) : Component
{
    /// <summary>
    /// A burst in flight stops the sun in about 5 / 50 = 0.1 s, within roughly a quarter of a unit.
    /// A flight that meets nothing covers about 5 * 8 = 40 units.
    /// </summary>
    private const float FlySpeed = 5, Brake = 50, FlightLimit = 8;

    // It swells as it finds its prey, bursts at 0.25 s, drops its sun as the light folds in, and is gone at 0.6 s.
    private static readonly Clip Glow = Clip.Looping(1.2f).Spin("rays", 0.5f).Pulse("halo", 0.08f, cycles: 2).Pulse("core", 0.04f);
    /// <summary>
    /// By 0.3 s the braking is over, so the real sun drops where the flight came to rest. The end
    /// of this clip is what removes the node after a burst.
    /// </summary>
    private static readonly Clip Burst = Clip.Lasting(0.6f)
        .Grow("halo", (0, 1), (0.15f, 1.8f), (0.35f, 2.4f))
        .Fade("halo", (0, 1), (0.35f, 0))
        .Grow("rays", (0, 1), (0.2f, 2.2f))
        .Fade("rays", (0, 1), (0.25f, 0))
        .Grow("core", (0, 1), (0.1f, 1.3f), (0.3f, 0.2f))
        .Fade("core", (0.2f, 1), (0.35f, 0))
        .At<PurpleSun>(0.3f, sun => sun.ProduceSun())
        .AtEnd<PurpleSun>(sun => sun.Node.Destroy());

    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Idle", Glow)
        .State("Attack", Burst)
        .On("Attack", to: "Attack");

    public static readonly Template Template = new("Effect/PurpleSun", node =>
    {
        node.AddGroup(SortingLayer.Subject, 0);
        Animator animator = node.Child("Shape").AddRig("Effect/PurpleSun").Animate(Moves);
        Node detect = node.Child("Detect");
        detect.Add(new CircleArea(Layers.Range(CampType.Plant), 0.35f));
        Node blast = node.Child("Blast");
        blast.Add(new CircleArea(Layers.Range(CampType.Plant), 1.2f));
        node.Add(new PurpleSun(animator, detect.Add(new RangeBiology(CampType.Plant)), blast.Add(new RangeBiology(CampType.Plant))));
    });

    private float _flySpeed = FlySpeed;
    private int _gridY;
    private Vector2 _initialScale;
    private bool _hasTriggeredAttack;
    private int _damage;
    private bool _isSeeking;
    private bool _isFlying;
    private Vector2 _flyDirection;
    private bool _isInitialized;
    private float _duration = 60;
    private float _flyDuration;
    private SunColorType _sunColorType;
    private SunSizeType _sunSizeType;

    /// <param name="type">1 hops into its row; 2 grows in place and seeks.</param>
    public void Initialize(int type, int gridY, int damage, float scale, SunColorType sunColorType, SunSizeType sunSizeType)
    {
        (_sunColorType, _sunSizeType, _gridY, _damage) = (sunColorType, sunSizeType, gridY, damage);
        // Read before type 2 zeroes the scale, because its tween grows back to this value times
        // the given scale. Type 1 leaves the scale as it is.
        _initialScale = Node.Scale;
        attackDetectRange.Init(gridY);
        attackRange.Init(gridY);

        if (type == 2)
        {
            _isSeeking = true;
            Node.Scale = Vector2.Zero;
            Node.TweenScale(_initialScale * scale, 0.7f).Eased(Ease.InQuad).OnComplete(OnInitialized);
        }
        else if (type == 1)
        {
            Vector2 to = Node.Position + new Vector2(Rng.Range(-1f, 1f), -Rng.Range(0.3f, 0.5f));
            Node.TweenJump(to, 0.8f, 1.6f).Eased(Ease.OutQuad).OnComplete(OnInitialized);
        }
    }

    public void OnInitialized() => _isInitialized = true;

    protected override void Update()
    {
        if (_isInitialized)
        {
            if (_isFlying)
            {
                // The direction was fixed at launch, so the sun flies straight and can miss a
                // zombie that walks on.
                Node.Position += _flyDirection * _flySpeed * Time.Delta;
                _flyDuration += Time.Delta;
            }
            else if (_isSeeking && GlobalZombie.Instance.Exists() && GlobalZombie.Instance.HasTarget
                && GlobalZombie.Instance.GetNearestTarget(Node.Position) is { } zombie)
            {
                // With no target the sun stays in place and looks again next frame. Once it has
                // aimed, the seeking flag is cleared, so this runs a single time.
                Vector2 aim = zombie.BiologyBody.Collider.Bounds.Center;
                // Normalizing a zero vector would give NaN and spoil the position, hence the fixed
                // direction when the sun is already on its aim.
                _flyDirection = aim == Node.Position ? Vector2.UnitX : Vector2.Normalize(aim - Node.Position);
                (_isSeeking, _isFlying) = (false, true);
                Tool.PlaySound("SnowPeaSparkles");
            }

            if (!_hasTriggeredAttack && attackDetectRange.GetBiologyList().Count > 0)
                TriggerAttack();
        }

        if (_hasTriggeredAttack && _flySpeed > 0)
        {
            _flySpeed -= Brake * Time.Delta;
            // Flying ends in the same frame that the speed reaches zero, so a negative speed never
            // moves the sun backwards.
            if (_flySpeed <= 0)
                _isFlying = false;
        }

        // The countdown also runs during the entry. Once it is spent, TriggerAttack is called
        // every frame and its guard lets one burst through.
        _duration -= Time.Delta;
        if (_duration <= 0)
            TriggerAttack();
        // This end skips the burst, so there is no damage and no sun.
        if (_flyDuration >= FlightLimit)
            Node.Destroy();
    }

    public void TriggerAttack()
    {
        if (_hasTriggeredAttack)
            return;
        _hasTriggeredAttack = true;
        animator.SetTrigger("Attack");
        Tool.PlaySound("MagicBall");
        // Damage lands at once, on the zombies in range at this moment; one that walks in while
        // the clip plays is not hurt.
        foreach (BiologyBody body in attackRange.GetBiologyList())
            body.Hit(new DamageData(_damage, [HarmType.Magic]));
    }

    public void ProduceSun()
    {
        if (SunManager.Instance.Exists())
            SunManager.Instance.PlantProduceSun(Node.Position, _sunColorType, _sunSizeType, SunAppearancesType.Gather);
    }
}
