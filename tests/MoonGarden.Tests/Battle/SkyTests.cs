/*
 * Runs a WeatherWind beside the GrassDay background and compares the clouds' movement with that of
 * the petals, which are children of the wind's node. Equal minimum and maximum times make the gust
 * predictable: it blows from about 1 s to 5 s.
 */
namespace MoonGarden.Tests;

/// <summary>The garden's sky under the wind: its clouds run the way that the petals fly, and settle when the gust drops.</summary>
public sealed class SkyTests : BattleTest
{
    [Fact]
    public void CloudsRunWithThePetalsAndSlowWhenTheWindDrops()
    {
        WeatherWind wind = Root.Child("Wind").Add(new WeatherWind { minCooldown = 1, maxCooldown = 1, minDuration = 4, maxDuration = 4 });
        Node garden = Assets.Template("Background/GrassDay")!.Create(Root);
        GrassDay sky = garden.Require<GrassDay>();
        Node cloud = garden.Find("SkyCloud0")!;
        Game.Run(1.5f);
        Assert.True(wind.IsWind);

        float from = cloud.Position.X;
        Game.Run(2);
        float cloudWay = MathF.Sign(cloud.Position.X - from);
        List<Node> petals = [.. wind.Node.ChildList.Where(petal => petal.Active)];
        Assert.NotEmpty(petals);
        float startX = petals[0].Position.X;
        Game.Run(0.5f);
        Assert.Equal(MathF.Sign(petals[0].Position.X - startX), cloudWay);

        // The gust is measured at 4 s, and the next check comes at 5.5 s, when the drift must have
        // fallen below a fifth but not to zero.
        float gust = MathF.Abs(sky.Drift);
        Game.Run(1.5f);
        Assert.False(wind.IsWind);
        Assert.InRange(MathF.Abs(sky.Drift), 0.001f, gust / 5);
    }
}
