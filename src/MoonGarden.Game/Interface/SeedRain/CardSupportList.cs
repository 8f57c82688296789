namespace MoonGarden.Game;

/// <summary>
/// Free one-use cards that come to the player on the lawn: they rain from the sky in seed-rain levels, or jump out of a
/// broken jar, a fallen plant or a restored one. They vanish when planted and expire after a while.
/// </summary>
/// <remarks>It lies on a canvas in the world, so its units are world units × 100, as its callers pass them.</remarks>
public sealed class CardSupportList : Singleton<CardSupportList>
{
    // Where the rain begins and ends, in the lawn's own canvas units: above its top edge, down onto its rows.
    private const float FallYMin = -380, FallYMax = 220, FallSpeed = 120;
    private const float SeedRainXMin = -380, SeedRainXMax = 760, SeedRainYMin = 560, SeedRainYMax = 620;

    /// <summary>Game seconds that a rain card lives.</summary>
    private const float RainCardLife = 20;

    private bool _isSeedRainEnabled;
    private float _seedRainCooldown;
    private float _seedRainCooldownRemaining;
    private readonly WeightedBag _plantWeights = new();

    public IEnumerable<Card> Cards => Node.Children.Where(child => !child.IsDoomed).Select(child => child.Get<Card>()).OfType<Card>();

    protected override void Start()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange += OnGameStateChange;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance.Exists())
            GameManager.Instance.OnGameStateChange -= OnGameStateChange;
    }

    protected override void Update()
    {
        if (_isSeedRainEnabled)
            HandleSeedRain();
    }

    /// <param name="type">2 jumps from the position, 1 falls from the sky; anything else stays.</param>
    /// <param name="position">In the card layer's units: world position × 100.</param>
    public Card AddCard(int type, string plantName, Vector2 position, List<int>? ability, string abilityShape, CardType cardType, float durationTime)
    {
        Card card = CardTemplate.Template.Create(Node).Require<Card>();
        card.Init(cardType, plantName, position, ability, abilityShape, true, true, true, true, durationTime);
        Node node = card.Node;
        if (type == 2)
        {
            var to = new Vector2(position.X + Rng.Range(-120f, 120f), position.Y + Rng.Range(-50f, -20f));
            node.TweenLocalJump(to, Rng.Range(80f, 100f), 0.75f).Eased(Ease.OutQuad);
        }
        else if (type == 1)
        {
            float end = Rng.Range(FallYMin, FallYMax);
            node.TweenLocalY(end, MathF.Abs(end - position.Y) / FallSpeed).Eased(Ease.Linear);
        }

        return card;
    }

    public void OnGameStateChange(GameState gameState)
    {
        GameLevel level = GameLevelList.GetGameLevel();
        if (gameState != GameState.Fight || !level.seedRain)
            return;
        _isSeedRainEnabled = true;
        _seedRainCooldown = level.seedRainCooldown;
        _seedRainCooldownRemaining = _seedRainCooldown / 2;
        _plantWeights.SetPool(level.seedRainPlantWeights);
    }

    public void HandleSeedRain()
    {
        _seedRainCooldownRemaining -= Time.Delta;
        if (_seedRainCooldownRemaining > 0 || _plantWeights.Pool.Count == 0)
            return;
        _seedRainCooldownRemaining = _seedRainCooldown;
        ConveyorWeight entry = GetRandomPlant();
        var at = new Vector2(Rng.Range(SeedRainXMin, SeedRainXMax), Rng.Range(SeedRainYMin, SeedRainYMax));
        AddCard(1, entry.plantName, at, [.. entry.ability], Tool.GetAbilityShape(entry.ability), CardType.Plant, RainCardLife);
    }

    public ConveyorWeight GetRandomPlant() => _plantWeights.Draw();

    public void ResetCurrentWeights() => _plantWeights.Reset();
}
