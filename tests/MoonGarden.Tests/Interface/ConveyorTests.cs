/*
 * Checks the conveyor that deals cards during a battle: how it draws plants, fills up and closes
 * gaps. StartBelt begins a fight, gives the belt its pool and sets it running; the bag test draws
 * by hand instead. BeltCards lists the cards from the lowest X upwards, so the first one is the
 * card furthest along.
 */
namespace MoonGarden.Tests;

/// <summary>The belt on day 1's battle, fed by hand: its bag, its room and how it closes up.</summary>
public sealed class ConveyorTests : HudTest
{
    private static Conveyor Belt => Conveyor.Instance;

    /// <summary>
    /// The fight comes first, and the pool is set before dealing starts, so the cards are drawn
    /// from these weights.
    /// </summary>
    private void StartBelt(params ConveyorWeight[] pool)
    {
        Fight("SunFlower", "PeaShooter");
        Belt.Node.Active = true;
        Belt.ResetPlantWeights([.. pool]);
        Belt.StartGenerateCardCoroutine();
        Belt.MoveConveyor();
    }

    [Fact]
    public void EachBagOfDrawsHoldsEveryEntryAsOftenAsItsWeight()
    {
        Fight("SunFlower", "PeaShooter");
        Belt.ResetPlantWeights([new ConveyorWeight("PeaShooter", [1, 0, 0], 2), new ConveyorWeight("WallNut", null, 1)]);

        // Weights 2 and 1 make a bag of three draws. The order inside a bag is random, hence the
        // sorting, and three rounds show that each new bag is filled the same way.
        for (int bag = 0; bag < 3; bag++)
        {
            List<string> drawn = [.. Enumerable.Range(0, 3).Select(_ => Belt.GetRandomPlant().plantName)];
            Assert.Equal(["PeaShooter", "PeaShooter", "WallNut"], drawn.Order());
        }
    }

    [Fact]
    public void ItFillsUpToItsRoomWithFreeOneUseCardsPackedFromItsEnd()
    {
        StartBelt(new ConveyorWeight("PeaShooter", [1, 0, 0], 1));
        Game.Run(0.1f);
        Card first = Belt.BeltCards.First();
        Assert.Equal("11", first.GetAbilityShape());
        Assert.True(first.GetFreeSun());
        // The label still shows the usual price although the card is free.
        Assert.Equal("100", first.Node.Part("Label").Require<Label>().Text);

        Game.Run(120);
        int full = Belt.BeltCards.Count();
        // Another 30 seconds must add no card, which shows that the count had reached the belt's
        // limit and was not still growing.
        Game.Run(30);
        Assert.Equal(full, Belt.BeltCards.Count());
        List<float> xs = [.. Belt.BeltCards.Select(card => card.Node.LocalPosition.X)];
        Assert.Equal(xs.Order(), xs);
        // Neighbours stand about 98 apart, with one unit of tolerance either way.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 97, 99));
    }

    [Fact]
    public void APlantedCardLeavesTheBeltAndTheOthersCloseUp()
    {
        StartBelt(new ConveyorWeight("PeaShooter", null, 1));
        Game.Run(60);
        List<Card> before = [.. Belt.BeltCards];
        Assert.True(before.Count >= 3);
        float secondX = before[1].Node.LocalPosition.X;

        Game.Click(before[0].Node);
        // The click lands 0.4 off the plant's own position and must still count as cell (2, 2).
        Game.Click(GameLevelList.GetPlantPosition(2, 2) + new Vector2(0, 0.4f));
        Game.Run(3);

        Assert.False(before[0].Exists());
        Assert.NotNull(PlantingManager.Instance.GetPlantByPosition(2, 2, 0));
        Assert.Equal(before[1], Belt.BeltCards.First());
        Assert.True(before[1].Node.LocalPosition.X < secondX);
    }
}
