/*
 * Shows how much of a battle's waves have been sent, as a green bar and a head that moves along
 * it. booting shows the meter and hands the rounds to Init, which stores them and counts their
 * waves, so it has to run before WaveChange. WaveChange turns the current round and wave into a
 * rate between 0 and 1 and passes it to both tweens.
 */
namespace MoonGarden.Game;

/// <summary>How far the waves have come: a green bar, the zombie's head riding its front, and a flag for every round.</summary>
public sealed class Progress(Image flagMeterGreen, Node flagMeterHead, FlagMeterFlagList flagMeterFlagList) : Singleton<Progress>
{
    private readonly Image _flagMeterGreen = flagMeterGreen;
    private readonly Node _flagMeterHead = flagMeterHead;
    private readonly FlagMeterFlagList _flagMeterFlagList = flagMeterFlagList;
    private readonly float _flagMeterGreenMin = 0.04f;
    private readonly float _flagMeterGreenMax = 1;
    private readonly float _flagMeterHeadMin = -150;
    private readonly float _flagMeterHeadMax = 150;
    private List<List<List<ZombieCreate>>> _round = [];
    private int _waveCount;

    public float Fill => _flagMeterGreen.Fill;

    public bool IsShown => Node.Active;

    /// <summary>
    /// Null rounds count as none. Hiding kills the tweens first, since one still running would
    /// write over the reset values.
    /// </summary>
    public void booting(bool state, List<List<List<ZombieCreate>>>? rounds)
    {
        Node.Active = state;
        if (state)
        {
            Init(rounds ?? []);
            return;
        }

        _flagMeterGreen.KillTweens();
        _flagMeterHead.KillTweens();
        _flagMeterGreen.Fill = _flagMeterGreenMin;
        _flagMeterHead.LocalPosition = _flagMeterHead.LocalPosition with { X = _flagMeterHeadMin };
    }

    /// <summary>Has the meter and its flag rasterised while the battle loads, though neither shows before the first wave.</summary>
    public void PrepareToDraw()
    {
        _flagMeterFlagList.Init([[]]);
        Node.PrepareToDraw();
        _flagMeterFlagList.ClearFlag();
    }

    public void Init(List<List<List<ZombieCreate>>> rounds)
    {
        _round = rounds;
        _waveCount = rounds.Sum(round => round.Count);
        _flagMeterFlagList.Init(rounds);
    }

    public void WaveChange(int currentRound, int currentWave)
    {
        _flagMeterFlagList.RoundChange(currentRound, currentWave);
        // Both numbers count from 0, hence the + 1. With rounds of 4 and 6 waves, round 1 and wave
        // 2 give 4 + 2 + 1 = 7 of 10: rate 0.7, fill 0.712, head at X 60.
        int done = _round.Take(currentRound).Sum(round => round.Count) + currentWave + 1;
        float rate = _waveCount > 0 ? done / (float)_waveCount : 0;
        FlagMeterChange(rate);
        FlagMeterHeadChange(rate);
    }

    public void FlagMeterChange(float rate)
    {
        _flagMeterGreen.KillTweens();
        // A rate of 0 is set without the three-second glide.
        _flagMeterGreen.TweenFill(_flagMeterGreenMin + (_flagMeterGreenMax - _flagMeterGreenMin) * rate, rate == 0 ? 0 : 3);
    }

    public void FlagMeterHeadChange(float rate)
    {
        _flagMeterHead.KillTweens();
        _flagMeterHead.TweenLocalX(_flagMeterHeadMin + (_flagMeterHeadMax - _flagMeterHeadMin) * rate, rate == 0 ? 0 : 3);
        _flagMeterHead.TweenPunchScale(new Vector2(0.15f), 0.5f, swings: 2);
    }
}
