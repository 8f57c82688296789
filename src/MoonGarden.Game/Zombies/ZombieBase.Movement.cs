namespace MoonGarden.Game;

// Walking a row or a defence path, switching between walking and eating, and following the row it stands in.
public abstract partial class ZombieBase
{
    // How near a path point counts as reached, in world units.
    private const float PathArrival = 0.01f;

    // Frozen zombies move and animate at this share of their speed; nightmare freezes less.
    private const float FrozenFactor = 0.5f;
    private const float NightmareFrozenFactor = 0.65f;

    private bool IsAlive => _health > 0;

    /// <summary>Eats while the bite sensor holds a plant, and walks on when it is empty again.</summary>
    public virtual void WalkAttack(bool skillEnd)
    {
        if (_zombieState is not (ZombieState.Walk or ZombieState.Attack) && !(skillEnd && _zombieState == ZombieState.Skill))
            return;
        ZombieState wanted = _rangeAttackBiology?.HasTargets() == true ? ZombieState.Attack : ZombieState.Walk;
        if (wanted != _zombieState)
            StateChange(wanted);
    }

    public void SetWalkSpeedAnimation(float walkSpeedAnimation)
    {
        _walkSpeedAnimation = walkSpeedAnimation;
        SetMoveSpeed();
    }

    /// <summary>An effect that grabs the zombie holds it still.</summary>
    public void StopZombieSpeed()
    {
        _moveSpeed = 0;
        if (_animator is not null)
            _animator.Speed = 0;
    }

    public void SetMoveSpeed()
    {
        float speed = _zombieData!.speed * _speedOffset * _walkSpeedAnimation * SlowFactor;
        _moveSpeed = speed;
    }

    public void SetAnimatorSpeed()
    {
        float speed = _speedOffset * SlowFactor * (GameLevelList.Level.miniZombie ? 2 : 1);
        if (_animator is not null)
            _animator.Speed = speed;
    }

    /// <summary>What the statuses leave of the zombie's speed.</summary>
    private float SlowFactor
    {
        get
        {
            float factor = 1;
            if (_freezeTime > 0)
                factor *= _gameDifficulty == 1 ? NightmareFrozenFactor : FrozenFactor;
            if (_palsyTime > 0 && IsAlive)
                factor = 0;
            if (_icetrapTime > 0)
                factor = 0;
            return factor;
        }
    }

    protected virtual void Move()
    {
        if (_zombieState != ZombieState.Walk)
            return;

        if (GameLevelList.Level.towerDefense && _pathList is { Count: > 0 } && !FollowPath())
            return;

        float dt = _noPause ? Time.RealDelta : Time.Delta;
        Vector2 position = Node.Position;
        float step = _moveSpeed * dt;
        position.X -= step * _horizontal;
        position.Y += step * _vertical;
        if (_pathList is { Count: > 0 } && GameLevelList.Level.towerDefense)
            position = ClampToTarget(Node.Position, position, _targetPathPosition);
        Node.Position = position;

        if (!_isOutScreenNotDestroy && (position.X >= ScreenEdge || position.X <= -ScreenEdge))
            LeaveScreen();
    }

    /// <summary>A step towards a path point stops on it, so that the zombie never swings across it.</summary>
    internal static Vector2 ClampToTarget(Vector2 from, Vector2 to, Vector2 target) => new(
        ClampAxis(from.X, to.X, target.X), ClampAxis(from.Y, to.Y, target.Y));

    private static float ClampAxis(float from, float to, float target) =>
        (from <= target && to > target) || (from >= target && to < target) ? target : to;

    /// <summary>Aims at the next point of the path; false when the zombie is to stand still this frame.</summary>
    private bool FollowPath()
    {
        Vector2 position = Node.Position;
        if (MathF.Abs(position.X - _targetPathPosition.X) < PathArrival && MathF.Abs(position.Y - _targetPathPosition.Y) < PathArrival)
        {
            if (_targetPath < _pathList!.Count - 1)
            {
                if (_pathList[_targetPath][1] != _pathList[_targetPath + 1][1])
                    FacingScan(_targetPath + 2);
                _targetPath++;
                _targetPathPosition = GameLevelList.GetTowerDefensePosition(_pathList[_targetPath][0], _pathList[_targetPath][1]);
            }
            else
            {
                if (!_isCorpse && !(GameManager.Instance.Exists() && GameManager.Instance.IsPause))
                    ReachPathEnd();
                return false;
            }
        }

        UpdateHeadings();
        return true;
    }

    private void UpdateHeadings()
    {
        Vector2 position = Node.Position;
        float dx = _targetPathPosition.X - position.X, dy = _targetPathPosition.Y - position.Y;
        _horizontal = MathF.Abs(dx) <= PathArrival ? 0 : dx > 0 ? -1 : 1;
        _vertical = MathF.Abs(dy) <= PathArrival ? 0 : dy > 0 ? 1 : -1;
    }

    /// <summary>Turns to face right where the path next goes right. Nothing turns a path zombie back.</summary>
    private void FacingScan(int from)
    {
        for (int i = Math.Max(from, 1); i < _pathList!.Count; i++)
        {
            int before = _pathList[i - 1][0], here = _pathList[i][0];
            if (here > before)
            {
                Vector2 scale = Node.Scale;
                Node.Scale = new Vector2(-MathF.Abs(scale.X), scale.Y);
                return;
            }

            if (here < before)
                return;
        }
    }

    public void SetTowerDefensePosition(int targetPath)
    {
        if (!GameLevelList.Level.towerDefense || _pathList is not { Count: > 0 })
            return;
        _targetPath = Math.Clamp(targetPath, 0, _pathList.Count - 1);
        _targetPathPosition = GameLevelList.GetTowerDefensePosition(_pathList[_targetPath][0], _pathList[_targetPath][1]);
        float lift = GameManager.Instance.Exists() ? GameManager.Instance.GetLawnOffsetY() : 0;
        Node.Position = new Vector2(_targetPathPosition.X, _targetPathPosition.Y + lift);
        FacingScan(_targetPath + 2);
        UpdateHeadings();
    }

    private void ReachPathEnd()
    {
        // The battle has one outcome: a path's end after the trophy was taken, or during a defeat, is nothing.
        GameManager manager = GameManager.Instance;
        if (!manager.Exists() || !manager.Defeat())
            return;
        Tool.PlaySound("Lose", true);
        manager.GameOver();
    }

    /// <summary>Walking off the lawn is the end of a zombie, never the start of a revival.</summary>
    private void LeaveScreen()
    {
        _reviveCount = 0;
        _deathType = DeathType.Instant;
        if (ZombieManager.Instance.Exists())
            ZombieManager.Instance.AddDeath(this);
        Remove();
    }

    private void RowTracking()
    {
        if (!_needUpdateGridY)
            return;
        int rows = GameLevelList.Level.map.lawnListY.Count;
        float y = Node.Position.Y;
        if (_gridY < rows - 2 && y > GameLevelList.GetGridUp(_gridY))
            SetGridY(_gridY + 1);
        if (_gridY > 0 && y < GameLevelList.GetGridDown(_gridY))
            SetGridY(_gridY - 1);
    }
}
