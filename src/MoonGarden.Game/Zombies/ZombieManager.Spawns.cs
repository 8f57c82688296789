namespace MoonGarden.Game;

// Putting zombies on the lawn: the wave's own, and those that cards, jars, summons and replacements bring.
public sealed partial class ZombieManager
{
    // A row that has just had a zombie is this much less likely to get the next one of the wave.
    private const float RowTaken = 0.2f;

    /// <summary>The spawn step of each frame.</summary>
    private void ZombieCreate()
    {
        GameLevel level = GameLevelList.Level;
        for (int i = 0; i < _zombieSource.Count; i++)
        {
            ZombieSource source = _zombieSource[i];
            source.cooldown -= Time.Delta;
            _zombieSource[i] = source;
            if (source.cooldown > 0)
                continue;

            int road = source.road == -1 ? PickRoad() : source.road;
            Node node = Tool.PrefabGet($"Zombie/{source.zombieName}").Create(Node);
            if (level.miniZombie)
                ZombieBase.DrawSmall(node);

            List<List<int>> path = [];
            if (level.towerDefense && level.towerDefensePathList.Count > 0)
            {
                path = level.towerDefensePathList[Rng.Range(0, level.towerDefensePathList.Count)];
                road = path.Count > 0 ? path[0][1] : road;
            }

            _zombieSource.RemoveAt(i--);
            if (node.Get<ZombieBase>() is not { } zombie)
                continue;
            zombie.Init(source.zombieName, new Vector2(PositionX, GameLevelList.GetZombiePosition(road)), ZombieState.Walk, road,
                source.round, source.wave, 2 * _layerCount + 2, path);
            // A zombie that died in its own set-up has been reported already.
            if (!zombie.IsDead)
                AddZombie(zombie);
            _layerCount++;
        }
    }

    /// <summary>A row for a zombie of the wave, away from the rows that the wave has already used.</summary>
    private int PickRoad()
    {
        float roll = Rng.Range(0f, Tool.ArraySum(_weightList));
        for (int row = 0; row < _weightList.Length; row++)
        {
            if (roll < _weightList[row])
            {
                _weightList[row] *= RowTaken;
                return row;
            }

            roll -= _weightList[row];
        }

        return 0;
    }

    /// <summary>A zombie card dropped on a cell.</summary>
    public void PlantingZombie(string zombieName, int gridX, int gridY)
    {
        Vector2 at = GameLevelList.GetZombiePosition(gridX, gridY);
        if (GameLevelList.gameplayType == GameplayType.Free && LawnGridList.Instance.Exists())
            at.X = LawnGridList.Instance.GetCursorPosition().X;
        CreateZombie(zombieName, at, gridX, gridY);
        Tool.PlaySound("Plant");
    }

    /// <summary>A zombie that the level's end does not wait for.</summary>
    public ZombieBase? CreateZombie(string zombieName, Vector2 position, int gridX, int gridY)
    {
        ZombieBase? zombie = Tool.PrefabGet($"Zombie/{zombieName}").Create(Node).Get<ZombieBase>();
        zombie?.Init(zombieName, position, ZombieState.Walk, gridY, -1, -1, 2, null, gridX: gridX);
        return zombie;
    }

    public ZombieBase? GenerateRadish(string zombieName, int gridX, int gridY)
    {
        ZombieBase? zombie = Tool.PrefabGet($"Zombie/{zombieName}").Create(Node).Get<ZombieBase>();
        zombie?.Init(zombieName, GameLevelList.GetZombiePosition(gridX, gridY), ZombieState.Walk, gridY, -1, -1, 0, null, gridX: gridX);
        return zombie;
    }

    /// <summary>A broken part of a zombie falls to the ground on its row.</summary>
    public void ZombiePartDrop(ZombieBase zombieBase, string effectName, Vector2 positionOffset, int sortingOrderOffset)
    {
        if (!EffectManager.Instance.Exists())
            return;
        bool mini = GameLevelList.Level.miniZombie;
        Vector2 offset = mini ? positionOffset / 2 : positionOffset;
        if (zombieBase.Node.WorldScale.X < 0)
            offset.X = -offset.X;
        Node part = EffectManager.Instance.CreateGround(effectName, zombieBase.Position + offset,
            zombieBase.SortingOrder + sortingOrderOffset, zombieBase.GridY);
        if (mini)
            part.Scale *= 0.5f;
        // A frozen or poisoned zombie's piece keeps its colour as it falls.
        foreach (Sprite sprite in part.GetAll<Sprite>())
            sprite.Color *= zombieBase.Shape.ShownTint;
        if (zombieBase.Node.WorldScale.X < 0)
            part.Scale = new Vector2(-part.Scale.X, part.Scale.Y);
    }
}
