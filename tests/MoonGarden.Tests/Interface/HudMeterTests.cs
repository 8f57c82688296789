/*
 * Checks the wave progress bar with its flags, and the moment a collected sun is paid. The meter
 * is booted with rounds of empty waves, since only their number matters, then moved by WaveChange
 * and given time to settle.
 */
namespace MoonGarden.Tests;

/// <summary>The progress meter and the suns, on the first day's screen.</summary>
public sealed class HudMeterTests : HudTest
{
    /// <summary>
    /// Waves are counted across all rounds: the first wave of the second round in { 10, 10 } is
    /// number 11 of 20, hence 0.55.
    /// </summary>
    [Theory]
    // waves in each round, the round and wave that start, the share of the bar, whether that round's flag rises
    [InlineData(new[] { 10 }, 0, 0, 0.1f, false)]
    [InlineData(new[] { 10 }, 0, 9, 1f, true)]
    [InlineData(new[] { 10, 10 }, 1, 0, 0.55f, false)]
    [InlineData(new[] { 3, 2 }, 0, 2, 0.6f, true)]
    public void EachWaveMovesTheMeterAndARoundsLastWaveRaisesItsFlag(int[] waves, int round, int wave, float rate, bool rises)
    {
        List<List<List<ZombieCreate>>> rounds = [.. waves.Select(count => Enumerable.Range(0, count).Select(_ => new List<ZombieCreate>()).ToList())];
        Progress.Instance.booting(true, rounds);
        Game.Tick();
        Progress.Instance.WaveChange(round, wave);
        Game.Run(4);

        // The bar never starts quite empty: 0.04 is fixed and the share fills the other 0.96, so
        // 0.55 shows as 0.568.
        Assert.Equal(0.04f + 0.96f * rate, Progress.Instance.Fill, 3);
        var flags = Scenes.Top.Root.GetAll<FlagMeterFlag>(includeInactive: true);
        Assert.Equal(waves.Length, flags.Count);
        Assert.Equal(rises, flags[round].HasRisen);
    }

    [Fact]
    public void BootingOffEmptiesTheMeterAtOnce()
    {
        Progress.Instance.booting(true, [[[], []]]);
        Progress.Instance.WaveChange(0, 1);
        Game.Run(4);
        // No time runs after this call, so the bar must drop without easing.
        Progress.Instance.booting(false, null);
        Assert.Equal((0.04f, false), (Progress.Instance.Fill, Progress.Instance.IsShown));
    }

    [Fact]
    public void ASunPaysWhenItReachesTheCounterAndNotWhilePaused()
    {
        Game.Tick();
        int before = SunManager.Instance.SunCount;
        SunManager.Instance.PlantProduceSun(Vector2.Zero, SunColorType.Yellow, SunSizeType.Standard, SunAppearancesType.Jump);
        GameManager.Instance.Pause(true);
        Game.Run(3);
        Assert.Equal(before, SunManager.Instance.SunCount);

        GameManager.Instance.Pause(false);
        // The sun needs between 0.9 and 1.2 seconds of unpaused time to arrive.
        Game.Run(0.9f);
        Assert.Equal(before, SunManager.Instance.SunCount);
        Game.Run(0.3f);
        Assert.Equal(before + 25, SunManager.Instance.SunCount);
    }
}
