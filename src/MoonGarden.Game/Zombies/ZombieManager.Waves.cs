/*
 * Runs each frame from Update, ahead of ZombieCreate: ZombieComing counts down, NextWave moves the
 * round and wave indices, and DrawWave adds bought kinds to the level's own list for that wave.
 * Nothing is spawned here; the wave is queued in _zombieSource with staggered delays, and
 * ZombieCreate works through that queue, picking rows by the weights that InitWeightList resets.
 * SetComing has to load the rounds, the power and the kinds first, and it is called again here to
 * stop after the last wave.
 */
namespace MoonGarden.Game;

// The countdown from wave to wave, and the zombies that the power budget adds to each.
public sealed partial class ZombieManager
{
    private const float RespiteSeconds = 5;
    private const float RowWeight = 10000;
    private const float LastWaveBudget = 1.3f;
    private const float NightmareBudget = 1.15f;
    private const float CasualBudget = 0.85f;
    private const float MostBudget = 2000;
    private const float InitialPowerGrowth = 1.11f;
    private const float PowerGrowth = 1.06f;

    /// <summary>The wave step of each frame.</summary>
    private void ZombieComing()
    {
        // The exact value -1 parks the countdown until another time is stored.
        if (!_coming || _waveCooldownTime == -1)
            return;
        _waveCooldownTime -= Time.Delta;
        if (_waveCooldownTime > 0)
            return;

        // After a respite the indices already point at the announced wave, so NextWave is skipped;
        // calling it again would pass over that wave.
        if (!_respite && !NextWave())
        {
            // A level without a single wave has sent all it had.
            SetComing(false);
            TryEndLevel(LawnMiddle);
            return;
        }

        GameLevel level = GameLevelList.Level;
        bool lastOfRound = _currentWave == _round[_currentRound].Count - 1;
        bool lastRound = _currentRound == _round.Count - 1;
        // A round's closing wave takes two passes: the first announces it and waits 5 seconds
        // more, the second finds _respite set and sends it.
        if (lastOfRound && !_respite && !level.noRoundPrivilege)
        {
            _respite = true;
            _waveCooldownTime += RespiteSeconds;
            if (RemindText.Instance.Exists())
                RemindText.Instance.Create(lastRound ? RemindTextType.BigEndWave : RemindTextType.BigWave);
            Tool.PlaySound("HugeWave");
            return;
        }

        _respite = false;
        _waveCooldownTime = WaveCooldown;
        if (_currentRound == 0 && _currentWave == 0)
        {
            if (Progress.Instance.Exists())
                Progress.Instance.booting(true, _round);
            Tool.PlaySound("Awooga");
        }

        if (lastOfRound)
            Tool.PlaySound("Siren");
        if (Progress.Instance.Exists())
            Progress.Instance.WaveChange(_currentRound, _currentWave);
        InitWeightList();
        _layerCount = 0;

        List<ZombieCreate> wave = _round[_currentRound][_currentWave];
        if (_currentPower >= 1 && _zombieWeightList.Count > 0)
        {
            int difficulty = GameManager.Instance.Exists() ? GameManager.Instance.GameDifficulty : 0;
            wave.AddRange(DrawWave(_zombieWeightList, WaveNumber(), _currentPower, _initialPower, lastOfRound, difficulty)
                .Select(name => new ZombieCreate(name)));
            // Grown only after the draw, so the first bought wave spends the initial power as it
            // is.
            _currentPower = GrowPower(_initialPower, _currentPower);
        }

        // A zombie's place in the list sets its delay below, so shuffling mixes bought and listed
        // kinds; custom rounds keep their order.
        if (level.customRoundList.Count == 0)
            Tool.ListShuffle(wave);
        // With 3 seconds for six zombies the delays run 0, 0.5 and so on to 2.5.
        for (int i = 0; i < wave.Count; i++)
            _zombieSource.Add(new ZombieSource(wave[i].name, _currentRound, _currentWave, WaveTake / wave.Count * i, wave[i].road));

        if (level.scarecrow)
            GenerateScarecrow(lastOfRound);
        if (level.crow)
            GenerateCrows(lastOfRound);
        if (level.flameStraw)
            GenerateFlameStraw(lastOfRound);

        if (lastOfRound && lastRound)
        {
            // Resets both indices to -1, so it must follow everything that reads them. Zombies
            // already queued still come in, since ZombieCreate does not look at _coming.
            SetComing(false);
            // A level whose last wave brought no one would otherwise wait for a death that never comes.
            TryEndLevel(LawnMiddle);
        }
    }

    /// <summary>Moves on to the next wave; false after the last one.</summary>
    private bool NextWave()
    {
        // Works on copies, so a false return leaves the fields as they were.
        int round = _currentRound, wave = _currentWave;
        if (round == -1)
        {
            (round, wave) = (0, 0);
        }
        else if (wave + 1 < _round[round].Count)
        {
            wave++;
        }
        else if (round + 1 < _round.Count)
        {
            (round, wave) = (round + 1, 0);
        }
        else
        {
            return false;
        }

        // A round without waves is passed over.
        while (round < _round.Count && _round[round].Count == 0)
            (round, wave) = (round + 1, 0);
        if (round >= _round.Count)
            return false;

        (_currentRound, _currentWave, _currentWaveDeath) = (round, wave, 0);
        return true;
    }

    /// <summary>This wave's number, counted from 1 over all rounds.</summary>
    private int WaveNumber() => _currentWave + 1 + _round.Take(_currentRound).Sum(round => round.Count);

    /// <summary>The kinds that the budget buys for one wave. Weights are recomputed on the list itself.</summary>
    /// <param name="waveNumber">Counted from 1 over all rounds.</param>
    internal static List<string> DrawWave(List<ZombieWeight> kinds, int waveNumber, int currentPower, int initialPower, bool lastOfRound,
        int difficulty)
    {
        // Whole division: a power of 169 on an initial 50 gives 3.
        int share = initialPower > 0 ? currentPower / initialPower : 0;
        for (int i = 0; i < kinds.Count; i++)
        {
            ZombieWeight kind = kinds[i];
            // Starts from weightInit, not the previous weight, so repeated draws do not compound.
            // Init 1000, multiply 1, add 10, share 1 and wave 3 give 1000 + 1030 = 2030.
            float grown = kind.weightMultiply * kind.weightInit * share + (kind.weightInit + kind.weightAdd * waveNumber);
            kinds[i] = kind with { weight = (int)grown };
        }

        float budget = currentPower;
        if (lastOfRound)
            budget *= LastWaveBudget;
        budget *= difficulty switch { 1 => NightmareBudget, -1 => CasualBudget, _ => 1 };
        // The cap follows the multipliers: 1800 on a round's last wave becomes 2340 and is cut to
        // 2000.
        return GameLevelList.GetZombieByPowerAndWeight((int)MathF.Min(budget, MostBudget), kinds);
    }

    /// <summary>
    /// From 50 the power goes to 55.5 + 53, cut to 108, then to 55.5 + 114.48, cut to 169.
    /// </summary>
    internal static int GrowPower(int initialPower, int currentPower) =>
        (int)(initialPower * InitialPowerGrowth + currentPower * PowerGrowth);

    /// <summary>
    /// Rows start each wave equal; PickRoad then lowers a chosen row from 10000 to 2000.
    /// </summary>
    private void InitWeightList() => _weightList = [.. _roadList.Select(_ => RowWeight)];

    /// <summary>
    /// Halfway between the first and last grid lines on each axis, or zero if either axis has fewer
    /// than two.
    /// </summary>
    private Vector2 LawnMiddle
    {
        get
        {
            Map map = GameLevelList.Level.map;
            return map.lawnListX.Count > 1 && map.lawnListY.Count > 1
                ? new Vector2((map.lawnListX[0] + map.lawnListX[^1]) / 2, (map.lawnListY[0] + map.lawnListY[^1]) / 2)
                : Vector2.Zero;
        }
    }
}
