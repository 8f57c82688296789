using System.Globalization;

namespace MoonGarden.Tests;

/// <summary>On the three festival days the cabinet lends the moon rabbit to everyone, and never shows it twice.</summary>
public sealed class RabbitDayTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    // today, whether the profile owns the rabbit, packets of it in the cabinet
    [InlineData("2025-10-05", false, 0)]
    [InlineData("2025-10-06", false, 1)]
    [InlineData("2025-10-08", true, 1)]
    [InlineData("2025-10-09", false, 0)]
    [InlineData("2025-10-09", true, 1)]
    public void TheRabbitIsOfferedOnItsDaysAndOnce(string today, bool owned, int packets)
    {
        _game.Today = DateOnly.Parse(today, CultureInfo.InvariantCulture);
        HomeManager.GiveStartingProfile();
        if (owned)
            GeneralCache.AddPlant("Moonrabbit");
        Places.Open(_game.World, "Venture1_1");

        Assert.True(_game.RunUntil(() => CardListDown.Instance.Tiles.Count > 0, 10));
        Assert.Equal(packets, CardListDown.Instance.Tiles.Count(tile => tile.GetPlantName() == "Moonrabbit"));
        Assert.Equal(owned, GeneralCache.GetPlantList().Contains("Moonrabbit"));
    }
}
