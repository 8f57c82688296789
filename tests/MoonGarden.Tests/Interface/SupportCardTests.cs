/*
 * Puts support cards straight into a running fight through CardSupportList and follows them to
 * their end. One card is left alone until its lifetime runs out; the other is clicked and planted
 * with an empty purse of sun, which shows that it costs nothing.
 */
namespace MoonGarden.Tests;

/// <summary>Free cards that come to the player on the lawn: a rain card falls and expires, a jumping card is planted once.</summary>
public sealed class SupportCardTests : HudTest
{
    private static CardSupportList Support => CardSupportList.Instance;

    [Fact]
    public void ARainCardFallsOntoTheLawnAndIsGoneAfterItsTwentySeconds()
    {
        Fight("SunFlower", "PeaShooter");
        Card card = Support.AddCard(1, "PeaShooter", new Vector2(0, 600), [0, 0, 0], "00", CardType.Plant, 20);

        Game.Run(10);
        Assert.True(card.Exists());
        Assert.InRange(card.Node.LocalPosition.Y, -380, 220);
        Assert.InRange(card.Node.Position.Y, -4.5f, 3);

        // With the 10 seconds above this makes 20.5, just past the lifetime of 20 given to
        // AddCard.
        Game.Run(10.5f);
        Assert.False(card.Exists());
    }

    [Fact]
    public void AJumpingCardIsFreeAndLeavesWhenPlanted()
    {
        Fight("SunFlower", "PeaShooter");
        // Takes away exactly what is there, leaving zero, so a card with a price could not be paid
        // for.
        SunManager.Instance.ChangeSunCount(-SunManager.Instance.SunCount);
        // Cards are placed in units a hundred times finer than the lawn's world units.
        Vector2 from = GameLevelList.GetPlantPosition(4, 2) * 100;
        Card card = Support.AddCard(2, "PeaShooter", from, [1, 0, 0], "11", CardType.Plant, 20);
        Game.Run(1);
        Assert.NotEqual(from, card.Node.LocalPosition);

        Game.Click(card.Node);
        Game.Click(GameLevelList.GetPlantPosition(2, 1) + new Vector2(0, 0.4f));
        Game.Run(0.5f);

        Assert.False(card.Exists());
        Assert.Equal("11", PlantingManager.Instance.GetPlantByPosition(2, 1, 0)!.GetAbilityShape());
        Assert.Equal(0, SunManager.Instance.SunCount);
    }
}
