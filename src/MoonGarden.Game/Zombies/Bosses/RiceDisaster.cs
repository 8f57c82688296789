namespace MoonGarden.Game;

/// <summary>The lord of the dusk rice field: crow-borne leaps, a change of form, and four magic circles that grow with its wounds.</summary>
public class RiceDisaster : BossBase
{
    private const float DropHeight = 10;
    private const float DropSeconds = 0.7f;
    private const float RiseSeconds = 1.5f;
    private const int LandingDamage = 2000;
    private const float SpreadSeconds = 2;
    private const float Jitter = 0.1f;
    private const float ScarecrowJitter = 0.2f;
    private const float HealShare = 0.35f;
    private const string NoHealLevel = "StrangePlace3";

    // Per phase 1 to 4: scarecrows, the highest scarecrow level plus one, crows, straw rolls.
    private static readonly int[] Scarecrows = [5, 7, 10, 15];
    private static readonly int[] ScarecrowLevels = [2, 3, 4, 5];
    private static readonly int[] Crows = [3, 5, 7, 10];
    private static readonly int[] StrawRolls = [3, 5, 7, 10];

    private bool _isChangeForm;
    private int currentPhase = 1;
    private int SkillNumber;
    private bool justLockedTarget;
    private readonly List<ZombieBase> generatedScarecrows = [];
    private (int Column, int Row) _landing;

    // A day's fight fells it a minute or two after its landing. It leaps once in its straw coat and sheds it at 10 s: the
    // leap's 12 s wait before the change leaves the change the only skill ready then. Scarecrows follow at 14 s and every 30
    // to 40 s; the heal is ready from 25 s, so that some of the first ones, standing behind the garden's shooters, are
    // there to drain when it is wounded enough; crows and burning straw come last, at 60 and 70 s, in the longer fights.
    public RiceDisaster() : base(
    [
        new(12, 12, 5), new(99999, 99999, 10),
        new(30, 40, 14), new(30, 40, 60), new(30, 40, 70), new(60, 80, 25),
    ], 2, 4, 3) { }

    public bool IsChangeForm => _isChangeForm;

    public int CurrentPhase => currentPhase;

    public IReadOnlyList<ZombieBase> GeneratedScarecrows => generatedScarecrows;

    /// <summary>Where the last leap came down.</summary>
    public (int Column, int Row) Landing => _landing;

    public bool JustLockedTarget => justLockedTarget;

    protected override void Awake()
    {
        base.Awake();
        _rangeBiologyList.Add(Node.Find("Landing")?.Get<RangeBiology>());
    }

    /// <summary>It drops from the sky onto the middle of the lawn.</summary>
    protected override void InitCallback()
    {
        if (_zombieState == ZombieState.Idle)
            return;
        (int columns, int rows) = Lawn;
        int row = rows / 2, column = columns - 2;
        Vector2 at = GameLevelList.GetZombiePosition(column, row);
        Node.Position = at + new Vector2(0, DropHeight);
        Node.TweenY(at.Y, DropSeconds).Eased(Ease.InQuad).OnComplete(() => Tool.PlaySound("Plugin"));
        SetGridY(row);
    }

    protected override bool CanStart(int skill)
    {
        if (skill <= 2)
            return true;
        if (!_isChangeForm)
            return false;
        if (skill < 6)
            return true;
        generatedScarecrows.RemoveAll(scarecrow => !Alive(scarecrow));
        return _health <= HealShare * _zombieData!.health && generatedScarecrows.Count > 0
            && GameLevelList.currentLevel != NoHealLevel;
    }

    protected override void StartSkill(int skill)
    {
        switch (skill)
        {
            case 1:
                _animator?.SetFloat("SkillType", _isChangeForm ? 1 : 0);
                Tool.PlaySound($"Crow{Rng.Range(1, 3)}");
                break;
            case 2:
                _animator?.SetFloat("SkillType", 2);
                break;
            default:
                _animator?.SetFloat("SkillType", 3);
                _animator?.SetFloat("MagicCircleType", skill - 2);
                SkillNumber = skill;
                TintCircle(skill);
                break;
        }
    }

    // Scarecrows, crows, straw and the heal each draw their circle in a colour of their own.
    private static readonly Color[] CircleColours =
        [Color.Hex("#ffd95a"), Color.Hex("#9aa0ff"), Color.Hex("#ff8a4a"), Color.Hex("#7cf0a0")];

    private void TintCircle(int skill)
    {
        if (_shapeBase.Node.Search("circle") is not { } circle)
            return;
        foreach (Sprite sprite in circle.GetAll<Sprite>())
            sprite.Color = CircleColours[skill - 3];
    }

    protected override (string Part, int From)[] WoundParts => [("torn", 1), ("torn-2", 2)];

    protected override int DamageLook(float share) => share > 0.666f ? 0 : share > 0.333f ? 1 : 2;

    protected override void HealthChangeCallback()
    {
        base.HealthChangeCallback();
        if (!(_health > 0 || _deathType == DeathType.Normal))
            return;
        float share = _zombieData!.health > 0 ? (float)_health / _zombieData.health : 0;
        if (share <= 0.75f && currentPhase == 1)
            currentPhase = 2;
        else if (share <= 0.5f && currentPhase == 2)
            currentPhase = 3;
        else if (share <= 0.25f && currentPhase == 3)
            currentPhase = 4;
    }

    /// <summary>The crows carry it up; it comes down on a plant, or, every other leap, on a cell of the right half.</summary>
    public void Rise()
    {
        Node.TweenY(Node.Position.Y + DropHeight, RiseSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            (int columns, int rows) = Lawn;
            BiologyBase? target = GlobalPlant.Instance.Exists() ? GlobalPlant.Instance.GetRandomTarget() : null;
            if (target is not null && target.GridX != -1 && target.GridY != -1 && !justLockedTarget)
            {
                _landing = (target.GridX, target.GridY);
                justLockedTarget = true;
            }
            else
            {
                justLockedTarget = false;
                // The right half: from the middle border of the lawn's column borders.
                _landing = (Rng.Range((columns + 1) / 2, columns), Rng.Range(0, rows));
            }

            SetGridY(_landing.Row);
            Vector2 ground = GameLevelList.GetZombiePosition(_landing.Column, _landing.Row);
            Node.Position = ground + new Vector2(0, DropHeight);
            Effect("EarlyWarning", ground, 0);
        });
    }

    public void Fall()
    {
        Node.TweenY(GameLevelList.GetZombiePosition(_gridY), DropSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            foreach (BiologyBody body in GetRangPlantList(0))
                body.Hit(new DamageData(LandingDamage));
            Effect("Dirtsmall", Position, SortingOrder + 1);
            Tool.PlaySound("Plugin");
        });
    }

    /// <summary>It throws off its straw coat; from now on it draws magic circles.</summary>
    public void WalkChange()
    {
        _animator?.SetFloat("WalkType", 1);
        Tool.PlaySound("RiceDisasterConvert");
        if (_shapeBase.Node.Search("cape") is { } cape)
            cape.Active = false;
        if (_shapeBase.Node.Search("runes") is { } runes)
            runes.Active = true;
        _isChangeForm = true;
        BossSkill leap = Skills[0];
        (leap.CooldownMin, leap.CooldownMax) = (10, 10);
    }

    public void CloseMagicCircle() => _animator?.SetFloat("MagicCircleType", 0);

    public void SkillRealize()
    {
        switch (SkillNumber)
        {
            case 3: Skill3Realize(); break;
            case 4: Skill4Realize(); break;
            case 5: Skill5Realize(); break;
            case 6: Skill6Realize(); break;
        }

        Tool.PlaySound("MagicCircle");
    }

    private void Skill3Realize()
    {
        (int columns, int rows) = Lawn;
        List<(int Column, int Row)> cells = [];
        for (int column = 1; column <= columns - 1; column++)
        {
            for (int row = 0; row <= rows - 1; row++)
                cells.Add((column, row));
        }

        List<(int Column, int Row)> chosen = [];
        while (chosen.Count < Scarecrows[currentPhase - 1] && cells.Count > 0)
        {
            int index = Rng.Range(0, cells.Count);
            chosen.Add(cells[index]);
            cells.RemoveAt(index);
        }

        Run(InsertScarecrows(chosen, Rng.Range(1, ScarecrowLevels[currentPhase - 1])));
    }

    private IEnumerable<Wait> InsertScarecrows(List<(int Column, int Row)> cells, int level)
    {
        string kind = $"Scarecrow{level}";
        float step = SpreadSeconds / Math.Max(cells.Count, 1);
        foreach ((int column, int row) in cells)
        {
            Vector2 at = GameLevelList.GetZombiePositionLeft(column, row) + new Vector2(Rng.Range(-ScarecrowJitter, ScarecrowJitter), 0);
            if (Summon(kind) is { } scarecrow)
            {
                Adopt(scarecrow);
                scarecrow.Init(kind, at, ZombieState.Walk, row, -1, -1, 1, null, gridX: column, dullOut: true);
            }

            yield return Wait.Seconds(step + Rng.Range(-Jitter, Jitter));
        }
    }

    /// <summary>A scarecrow of its own: one that its heal may drain.</summary>
    internal void Adopt(ZombieBase scarecrow) => generatedScarecrows.Add(scarecrow);

    private void Skill4Realize()
    {
        (int columns, int rows) = Lawn;
        int count = Crows[currentPhase - 1];
        List<(int Column, int Row)> cells = [];
        List<BiologyBase> plants = GlobalPlant.Instance.Exists() ? GlobalPlant.Instance.GetRandomTargets(count) : [];
        foreach (BiologyBase plant in plants)
        {
            if (plant.GridX != -1 && plant.GridY != -1)
                cells.Add((plant.GridX, plant.GridY));
        }

        for (int missing = count - plants.Count; missing > 0; missing--)
        {
            (int Column, int Row) cell;
            // Row 0 and column 0 are left to the plants; there are always more free cells than crows.
            do
                cell = (Rng.Range(1, columns), Rng.Range(1, rows));
            while (cells.Contains(cell));
            cells.Add(cell);
        }

        Run(InsertCrows(cells));
    }

    private IEnumerable<Wait> InsertCrows(List<(int Column, int Row)> cells)
    {
        float step = SpreadSeconds / Math.Max(cells.Count, 1);
        foreach ((int column, int row) in cells)
        {
            Summon("CrowZombie")?.Init("CrowZombie",
                GameLevelList.GetZombiePosition(column, row), ZombieState.Walk, row, -1, -1, 1, null, gridX: column,
                isOutScreenNotDestroy: true);
            yield return Wait.Seconds(step + Rng.Range(-Jitter, Jitter));
        }
    }

    private void Skill5Realize()
    {
        (_, int rows) = Lawn;
        List<int> chosen = [.. Enumerable.Range(0, StrawRolls[currentPhase - 1]).Select(_ => Rng.Range(0, rows))];
        Run(InsertStraw(chosen));
    }

    private IEnumerable<Wait> InsertStraw(List<int> rows)
    {
        float step = SpreadSeconds / Math.Max(rows.Count, 1);
        foreach (int row in rows)
        {
            Effect("FlameStraw", new Vector2(10, GameLevelList.GetZombiePosition(row)), SubjectLayer.GetZombieLayer(row, 0))
                .Get<IRowHazard>()?.Init(row, _zombieData!.damage);
            yield return Wait.Seconds(step + Rng.Range(-Jitter, Jitter));
        }
    }

    private void Skill6Realize()
    {
        generatedScarecrows.RemoveAll(scarecrow => !Alive(scarecrow));
        Run(Heal(generatedScarecrows));
    }

    /// <summary>It drains its own scarecrows, last planted first, until it is whole again.</summary>
    private IEnumerable<Wait> Heal(List<ZombieBase> scarecrows)
    {
        float step = SpreadSeconds / Math.Max(scarecrows.Count, 1);
        for (int i = scarecrows.Count - 1; i >= 0; i--)
        {
            if (i >= scarecrows.Count)
                continue;
            ZombieBase scarecrow = scarecrows[i];
            // One gone or falling since the heal began gives nothing and is let go.
            if (!Alive(scarecrow))
            {
                scarecrows.RemoveAt(i);
                continue;
            }

            int heal = Math.Min(scarecrow.Health, _zombieData!.health - _health);
            HealthChange(heal, 0, 0, cover: false, DeathType.Normal);
            scarecrow.Hit(new DamageData(-1));
            Effect("Health", _biologyBody.Collider.Bounds.Center, SortingOrder + 1, Node);
            scarecrows.RemoveAt(i);
            if (_health >= _zombieData.health)
                yield break;
            yield return Wait.Seconds(step + Rng.Range(-Jitter, Jitter));
        }
    }

    private static bool Alive(ZombieBase scarecrow) =>
        scarecrow.Exists() && !scarecrow.IsDead && scarecrow.GetZombieState() != ZombieState.Death;

    /// <summary>Struck down in mid-leap, it falls to the ground first, so that its trophy lies within reach.</summary>
    protected override void DeathTrigger()
    {
        float ground = GameLevelList.GetZombiePosition(_gridY);
        if (Node.Position.Y > ground + 0.01f)
        {
            Node.KillTweens();
            Node.Position = new Vector2(Node.Position.X, ground);
        }

        base.DeathTrigger();
    }

    public override void DeathRealize()
    {
        base.DeathRealize();
        if (!ZombieManager.Instance.Exists())
            return;
        ZombieManager.Instance.DeathBossCountChange(1);
        // Once the lord of the field is down, the walkers stop coming.
        if (ZombieManager.Instance.DeathBossCount >= 1 && EventManager.Instance.Exists())
            EventManager.Instance.EndEvent("PersistentZombie");
    }
}
