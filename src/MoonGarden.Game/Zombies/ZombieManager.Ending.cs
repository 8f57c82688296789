namespace MoonGarden.Game;

// Deaths, and the end of the level that the last of them brings.
public sealed partial class ZombieManager
{
    // Most of a wave dead brings the next one within this many seconds.
    private const float WaveMostlyDead = 0.8f;
    private const float HurriedWaveSeconds = 1;

    // Real seconds between the last death and the next level or session.
    private const float EndPause = 3;

    /// <summary>A zombie has died, left the lawn or been replaced. A second report of the same zombie counts for nothing.</summary>
    public void AddDeath(BiologyBase zombieBase)
    {
        // Marked on the zombie rather than kept in a set here, which held every zombie of the battle, dead, to its end.
        if (zombieBase.DeathCounted)
            return;
        zombieBase.DeathCounted = true;
        if (GameLevelList.gameplayType == GameplayType.Jar)
            SmashingJarZombieCountChange(-1, zombieBase);
        if (!_activeZombies.Remove(zombieBase))
            return;
        _activeZombiesCount = _activeZombies.Count;

        if (_currentRound != -1 && _currentWave != -1 && zombieBase.Round == _currentRound && zombieBase.Wave == _currentWave)
        {
            _currentWaveDeath++;
            int size = _round[_currentRound][_currentWave].Count;
            if (size > 0 && (float)_currentWaveDeath / size >= WaveMostlyDead && !_respite)
                _waveCooldownTime = MathF.Min(_waveCooldownTime, HurriedWaveSeconds);
        }

        TryEndLevel(zombieBase.BiologyBody.Collider.Bounds.Center);
    }

    /// <summary>Ends the level when nothing is coming, waiting or alive any more.</summary>
    /// <param name="where">Where the trophy comes from: the last zombie's body, or the lawn's middle when none fell.</param>
    private void TryEndLevel(Vector2 where)
    {
        if (_coming || _zombieSource.Count > 0 || _activeZombies.Count > 0 || _levelEnded)
            return;
        if (GameManager.Instance.Exists() && GameManager.Instance.GameState == GameState.Death)
            return;

        _levelEnded = true;
        GameLevel level = GameLevelList.Level;
        if (!string.IsNullOrEmpty(level.nextLevel))
        {
            string next = level.nextLevel;
            Run(ChainLevel(next));
        }
        else if (extraSessions > 0)
        {
            isExtraSessions = true;
            extraSessions--;
            Run(NextSession());
        }
        else
        {
            ThrowTrophy(where);
        }
    }

    /// <summary>Where the trophy of this battle was thrown from; none before the battle is won.</summary>
    public Vector2? TrophyPoint { get; private set; }

    private void ThrowTrophy(Vector2 where)
    {
        if (TrophyPoint is not null)
            return;
        TrophyPoint = where;
        if (GameManager.Instance.Exists())
            GameManager.Instance.TrophyJump(where);
    }

    private static IEnumerable<Wait> ChainLevel(string next)
    {
        yield return Wait.RealSeconds(EndPause);
        GameLevelList.SetCurrentLevel(next, GameplayType.Normal);
        GameManager.Instance.NextStage();
    }

    private static IEnumerable<Wait> NextSession()
    {
        yield return Wait.RealSeconds(EndPause);
        GameManager.Instance.ChangeGameState(GameState.Notice);
    }
}
