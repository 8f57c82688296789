namespace MoonGarden.Game;

/// <summary>
/// The chomper's black hole: it pulls the zombies of the chomper's row onto itself and holds them there while its clip tears
/// the hole open, each stroke harder than the last. The drifting kind moves slowly right and drags them along.
/// </summary>
/// <remarks>A child of its chomper, so that it goes when the chomper goes; its clip removes it at the end.</remarks>
public sealed class BlackHole(RangeBiology rangeBiology, float moveSpeed) : Component
{
    /// <summary>Units a second at which a caught zombie slides to the hole.</summary>
    private const float PullSpeed = 3;

    /// <summary>A drifting hole stops at the lawn's end.</summary>
    private const float DriftEndX = 10;

    private const float SoundSeconds = 1.5f;

    private readonly RangeBiology _rangeBiology = rangeBiology;
    private readonly float _moveSpeed = moveSpeed;
    private PlantBase? _parentPlant;
    private BlackHoleSpace? _blackHoleSpace;
    private bool _isMove;

    public PlantBase? ParentPlant => _parentPlant;

    public void SetParentPlant(PlantBase plant)
    {
        _parentPlant = plant;
        _rangeBiology.Init(plant.GridY);
    }

    public void SetMove(bool isMove) => _isMove = isMove;

    protected override void Start()
    {
        _blackHoleSpace = Node.Find("Space1")?.Get<BlackHoleSpace>();
        Run(Pull());
        Run(Hum());
    }

    protected override void Update()
    {
        if (_parentPlant.Exists())
            _rangeBiology.SetGridY(_parentPlant!.GridY);
        if (_isMove && Node.Position.X < DriftEndX)
            Node.Position = Node.Position with { X = MathF.Min(Node.Position.X + _moveSpeed * Time.Delta, DriftEndX) };
    }

    /// <summary>The clip's strokes.</summary>
    public void Break() => _blackHoleSpace?.DamageZombie();

    public void DestroySelf() => Node.Destroy();

    private IEnumerable<Wait> Pull()
    {
        while (true)
        {
            if (_parentPlant.Exists())
            {
                float line = GameLevelList.Level.map.lawnListY[_parentPlant!.GridY] + GameManager.LawnOffsetY;
                var goal = new Vector2(Node.Position.X, line);
                // Each hit box pulls its owner: a zombie with a second body comes twice as fast.
                foreach (BiologyBase zombie in _rangeBiology.GetBiologyList().Select(body => body.BiologyBase).ToList())
                {
                    if (zombie.ZombieData?.fixedPosition == true || !zombie.Exists())
                        continue;
                    Vector2 at = zombie.Node.Position;
                    Vector2 towards = goal - at;
                    float step = PullSpeed * Time.Delta;
                    zombie.Node.Position = towards.Length() <= step ? goal : at + Vector2.Normalize(towards) * step;
                }
            }

            yield return Wait.NextTick;
        }
    }

    private IEnumerable<Wait> Hum()
    {
        while (true)
        {
            Tool.PlaySound("BlackHole");
            yield return Tool.waitForSecondsGet(SoundSeconds);
        }
    }
}
