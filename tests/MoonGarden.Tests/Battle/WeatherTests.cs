/*
 * Drives rain, wind and cloud without a battle and follows the rain through RainAmount and the
 * OnRainChange events gathered in _changes. Sky must come first in a test that uses them: it sets
 * the level, then builds the nodes and subscribes before any time runs. Rain then starts either
 * from the level itself or from a direct call to StartWind, since the cloud's odds are 0 unless a
 * test gives others.
 */
namespace MoonGarden.Tests;

/// <summary>The sky alone in a scene: a cloud that never brings rain by chance, a rain and a wind, on a level of choice.</summary>
public sealed class WeatherTests : EngineTest
{
    private readonly List<bool> _changes = [];

    private WeatherRain Rain { get; set; } = null!;

    private void Sky(string level, float rainProbability = 0)
    {
        GameLevelList.SetCurrentLevel(level, GameplayType.Normal);
        Node sky = Root.Child("Sky");
        Rain = sky.Child("Rain").Add(new WeatherRain());
        Rain.OnRainChange += _changes.Add;
        sky.Child("Wind").Add(new WeatherWind());
        sky.Child("Cloudy").Add(new WeatherCloudy(sky.Child("Cloud"), Rain) { rainProbability = rainProbability });
    }

    [Fact]
    public void EndlessRainRainsWhateverTheCloudsOdds()
    {
        Sky("Thunderstorms");
        Game.Run(10);

        Assert.True(Rain.IsRain);
        Assert.Equal(GameLevelList.Level.rainAmount, Rain.RainAmount);
        Assert.Equal([true], _changes);
    }

    [Fact]
    public void FallenDropsGoBackToThePoolAndFallAgain()
    {
        Sky("Thunderstorms");
        Game.Run(20);
        int made = Rain.Node.Children.Count;
        Game.Run(60);

        // Splashes come and go beside the drops; a pool that took nothing back would hold four times as many.
        Assert.InRange(Rain.Node.Children.Count, 1, 2 * made);
    }

    [Fact]
    public void AnOrdinaryCloudWithNoOddsStaysDry()
    {
        Sky("Venture1_1");
        Game.Run(300);

        Assert.False(Rain.IsRain);
        Assert.Empty(_changes);
    }

    /// <summary>
    /// At 6.2 s the 5 s of rain are over, but some drops remain, so no false has been sent yet. The
    /// second start sends true again, and the list holds two in a row.
    /// </summary>
    [Fact]
    public void RainThatReturnsWhileDyingAwayBuildsUpToItsFullAmount()
    {
        Sky("Venture1_1");
        Rain.StartWind(currentDuration: 5, rainAmount: 6);
        Game.Run(6.2f);
        Assert.InRange(Rain.RainAmount, 1, 5);

        Rain.StartWind(currentDuration: 60, rainAmount: 6);
        Game.Run(10);

        Assert.Equal(6, Rain.RainAmount);
        Assert.Equal([true, true], _changes);
    }

    /// <summary>
    /// False is sent only when the amount has come down to 0, not when the duration ends.
    /// </summary>
    [Fact]
    public void RainDiesAwayToNothingAndSaysSo()
    {
        Sky("Venture1_1");
        Rain.StartWind(currentDuration: 4, rainAmount: 3);
        Game.Run(10);

        Assert.Equal(0, Rain.RainAmount);
        Assert.Equal([true, false], _changes);
    }

    /// <summary>
    /// A level amount of 0 means that the level sets none, and the drawn amount is used.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 7)]
    [InlineData(0, 3, 3)]
    public void TheLevelsRainAmountOverridesTheClouds(int level, int drawn, int amount) =>
        Assert.Equal(amount, WeatherCloudy.RainAmount(level, drawn));
}
