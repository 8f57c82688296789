namespace MoonGarden.Game;

/// <summary>The lantern cart at the start of a row: the first live zombie that touches it sends it across, flattening its row.</summary>
public sealed class Trolleys(Animator animator) : Component
{
    private const float WaitingX = -5.58f;
    private const float EndX = 10.48f;

    private readonly Animator _animator = animator;
    private readonly List<HarmType> _harmTypes = [];
    private bool _isMoving;
    private int _gridY;
    private bool _isDisabled;

    public bool IsMoving => _isMoving;

    public int GridY => _gridY;

    public void Init(int gridY, float positionY)
    {
        _gridY = gridY;
        if (Node.Get<SortingGroup>() is { } group)
            group.Order = SubjectLayer.GetZombieLayer(gridY, -2);
        Node.Position = new Vector2(-6.26f, positionY);
        Node.TweenX(WaitingX, 0.35f).Eased(Ease.Linear);
        _harmTypes.Clear();
        _harmTypes.AddRange(Enum.GetValues<HarmType>());
    }

    public void SetDisabled(bool isDisabled) => _isDisabled = isDisabled;

    protected override void OnTriggerEnter(Area other)
    {
        if (_isDisabled || other.Node.Get<BiologyBody>() is not { } body || other.Layer != Layers.ZombieBody)
            return;
        // A crow swoops onto a cell and flies off over the house: it never walks up to the cart, even on the first column.
        if (body.BiologyBase is not { } zombie || zombie.GridY != _gridY || zombie.IsCorpse || zombie is CrowZombie)
            return;

        if (!_isMoving)
        {
            _isMoving = true;
            _animator.SetTrigger("Run");
            Node.TweenX(EndX, 3).Eased(Ease.Linear).OnComplete(Node.Destroy);
        }

        zombie.Hit(new DamageData(-1, [.. _harmTypes], DeathType.Smoke, false, null, 0, 0, 0));
        Tool.PlaySound("Splat" + Rng.Range(1, 4));
    }
}
