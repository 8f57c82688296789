namespace MoonGarden.Game;

/// <summary>A crescent of cut air that a knight sends down its row; it weakens as it flies and is gone when spent.</summary>
public sealed class SwordQi : Component
{
    // World units a second; a fresh wave does 300, 150 less every second, so it is spent after two seconds.
    private const float Speed = 5;
    private const float StartDamage = 300;
    private const float DamageFall = 150;

    private RangeBiology _rangeBiology = null!;
    private float damage = StartDamage;

    public float Damage => damage;

    protected override void Awake() => _rangeBiology = Node.Require<RangeBiology>();

    protected override void Start() => Tool.PlaySound("SwordQi");

    public void SetGridY(int gridY) => _rangeBiology.Init(gridY);

    protected override void Update()
    {
        Node.X -= Speed * Time.Delta;
        foreach (BiologyBody body in _rangeBiology.GetBiologyList())
        {
            int blow = (int)damage;
            if (blow >= 1)
                body.Hit(new DamageData(blow));
            _rangeBiology.RemoveBiology(body);
        }

        damage -= DamageFall * Time.Delta;
        // Spent: it fades rather than dealing nothing, or less than nothing.
        if (damage <= 0)
        {
            damage = 0;
            Node.Destroy();
        }
    }
}
