using System.Globalization;

namespace MoonGarden.Game;

/// <summary>
/// Two zombies tied by a vine with a cherry at each end: while it holds, half of every hit on one (at least 1) strikes the other
/// as magic. It ends after its time, or as soon as one of them is gone or falls.
/// </summary>
/// <remarks>Each hit carries the link's mark, so that a chain of links spreads a hit along it, halving it, and never loops.</remarks>
public sealed class Siamese(Node fruit1, Node fruit2, Node line, Node star) : Component
{
    private readonly Node _fruit1 = fruit1, _fruit2 = fruit2, _line = line, _star = star;
    private float _duration = SiameseLink.Duration;
    private BiologyBase? _zombie1, _zombie2;
    private bool _fruit1TargetPosition, _fruit2TargetPosition;
    private List<HarmType> _harmTypes = [];
    private bool _canMove;
    private string _currentAliasName = "";

    public bool Joined => _fruit1TargetPosition && _fruit2TargetPosition;

    public void Init(Vector2 position, BiologyBase zombie1, BiologyBase zombie2)
    {
        _harmTypes = [HarmType.Magic];
        SiameseLink.PlaceFruits(_fruit1, _fruit2, position, () => _canMove = true);
        (_zombie1, _zombie2) = (zombie1, zombie2);
        zombie1.OnHit += OnZombie1Hit;
        zombie2.OnHit += OnZombie2Hit;
        _currentAliasName = Node.Id.ToString(CultureInfo.InvariantCulture);
        Tool.PlaySound("Chains");
    }

    protected override void Update()
    {
        _duration -= Time.Delta;
        if (_duration <= 0 || !HasSiamese())
        {
            Node.Destroy();
            return;
        }

        SetFruitPosition();
        SetLinePosition();
    }

    protected override void OnDestroy()
    {
        if (_zombie1.Exists())
            _zombie1!.OnHit -= OnZombie1Hit;
        if (_zombie2.Exists())
            _zombie2!.OnHit -= OnZombie2Hit;
    }

    public bool HasSiamese() => SiameseLink.Standing(_zombie1) && SiameseLink.Standing(_zombie2);

    public void SetFruitPosition()
    {
        if (!_canMove)
            return;
        _fruit1TargetPosition |= SiameseLink.Fly(_fruit1, _zombie1!.BiologyBody.Collider.Bounds.Center);
        _fruit2TargetPosition |= SiameseLink.Fly(_fruit2, _zombie2!.BiologyBody.Collider.Bounds.Center);
    }

    public void SetLinePosition() => SiameseLink.Stretch(_fruit1, _fruit2, _line, _star);

    public void OnZombie1Hit(int damage, List<string>? aliasName) => Share(_zombie2, damage, aliasName);

    public void OnZombie2Hit(int damage, List<string>? aliasName) => Share(_zombie1, damage, aliasName);

    private void Share(BiologyBase? other, int damage, List<string>? aliasName)
    {
        if (damage <= 0 || !Joined)
            return;
        aliasName ??= [];
        if (aliasName.Contains(_currentAliasName))
            return;
        aliasName.Add(_currentAliasName);
        // The other may have gone in the same frame, before this link's own check.
        if (!other.Exists() || other!.Health <= 0)
            return;
        other.Hit(new DamageData(Math.Max(1, damage / 2), [.. _harmTypes], aliasName: aliasName, impact: 0));
    }
}
