namespace MoonGarden.Game;

/// <summary>The zombies of the level, standing to the right of the lawn while the player looks and chooses seeds.</summary>
public sealed class ZombiePreviewManager : Singleton<ZombiePreviewManager>
{
    // Beyond the places, the rest stand anywhere in this box.
    private static readonly (float Min, float Max) SpareX = (11.5f, 13.5f), SpareY = (-3, 1);

    /// <summary>The places of the line-up, in world units: a loose crowd on the road beyond the lawn.</summary>
    public IReadOnlyList<Vector2> InitPosition { get; init; } =
    [
        new(10.6f, 1.7f), new(12.0f, 1.9f), new(13.3f, 1.5f), new(10.9f, 0.3f), new(12.3f, 0.6f), new(13.6f, 0.2f),
        new(10.5f, -1.1f), new(11.9f, -0.8f), new(13.2f, -1.2f), new(10.8f, -2.5f), new(12.2f, -2.3f), new(13.5f, -2.7f),
    ];

    public float CustomPositionMinX { get; init; } = 10.5f;

    public float CustomPositionMaxX { get; init; } = 14;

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

    private void OnGameStateChange(GameState state)
    {
        if (state == GameState.Preview)
            CreateZombie();
        else if (state == GameState.Fight)
            Tool.ClearChild(Node);
    }

    /// <summary>One standing zombie of every kind that the level will send.</summary>
    public void CreateZombie()
    {
        GameLevel level = GameLevelList.GetGameLevel();
        if (level.customRoundList.Count > 0)
        {
            CreateCustom(level);
            return;
        }

        List<string> kinds = GameLevelList.GetZombieNameList();
        kinds.AddRange(level.zombieWeightList.Select(kind => kind.name).Where(name => !kinds.Contains(name)).Distinct());
        UnlockZombie(kinds);

        List<Vector2> free = [.. InitPosition];
        foreach (string kind in kinds)
        {
            Vector2 at;
            if (free.Count > 0)
            {
                int index = Rng.Range(0, free.Count);
                at = free[index];
                free.RemoveAt(index);
            }
            else
            {
                at = new Vector2(Rng.Range(SpareX.Min, SpareX.Max), Rng.Range(SpareY.Min, SpareY.Max));
            }

            Node node = Tool.PrefabGet($"Zombie/{kind}").Create(Node);
            if (level.miniZombie)
                ZombieBase.DrawSmall(node);
            Stand(node, kind, at);
        }
    }

    private void CreateCustom(GameLevel level)
    {
        int count = level.customRoundList.Count;
        float lift = GameManager.Instance.Exists() ? GameManager.Instance.GetLawnOffsetY() : 0;
        for (int i = 0; i < count; i++)
        {
            ZombieCreate entry = level.customRoundList[i];
            int row = Math.Clamp(entry.road, 0, level.map.lawnListY.Count - 1);
            float x = CustomPositionMinX + (CustomPositionMaxX - CustomPositionMinX) / count * i;
            Stand(Tool.PrefabGet($"Zombie/{entry.name}").Create(Node), entry.name, new Vector2(x, level.map.lawnListY[row] + lift));
        }

        UnlockZombie([.. level.customRoundList.Select(entry => entry.name).Distinct()]);
    }

    /// <summary>Lower on the screen stands in front. Every part, and its code, is made ready for when the kind walks on.</summary>
    private static void Stand(Node node, string kind, Vector2 at)
    {
        node.Get<ZombieBase>()?.Init(kind, at, ZombieState.Idle, -1, -1, -1, -(int)((at.Y + 10) * 1000));
        node.PrepareToDraw();
        Warmup.Code(node.GetAll<Component>(includeInactive: true).Select(part => part.GetType()));
    }

    /// <summary>The kinds are met: the almanac shows them from now on.</summary>
    public static void UnlockZombie(List<string> zombieNames)
    {
        if (zombieNames.Contains("HellQueen"))
            GeneralCache.AddZombie("HellQueenGhost");
        GeneralCache.AddZombieList(zombieNames);
    }
}
