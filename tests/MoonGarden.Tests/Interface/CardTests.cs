/*
 * Follows a seed card from the bar into the hand and onto the lawn, and checks what stops it on
 * the way. The constructor starts a battle with two cards, and the tests then set the sun, start a
 * cooldown or change the game state and click. The sun count and the held card live in shared
 * managers, SunManager and HandheldManager. Sun is tested when the card is taken and again when it
 * is planted, and it is paid only at planting.
 */
namespace MoonGarden.Tests;

/// <summary>A card of the bar goes into the hand only when it has cooled down and the sun covers it.</summary>
public sealed class CardTests : HudTest
{
    public CardTests() => Fight("PeaShooter", "SunFlower");

    private static SunManager Sun => SunManager.Instance;

    [Theory]
    // sun in the counter, whether the card has just been planted, whether a click puts it in the hand
    [InlineData(200, false, true)]
    [InlineData(100, false, true)]
    [InlineData(99, false, false)]
    [InlineData(200, true, false)]
    public void AClickTakesOnlyAReadyCardThatIsPaidFor(int sun, bool cooling, bool taken)
    {
        Card card = BarCard("PeaShooter");
        // ChangeSunCount takes a difference, so the current count is subtracted to land on the
        // wanted one.
        Sun.ChangeSunCount(sun - Sun.SunCount);
        if (cooling)
            card.StartCooldown(card.Cooldown);

        Game.Click(card.Node);

        Assert.Equal(taken, HandheldManager.Instance.Card == card);
        Assert.Equal(taken, card._permittedUse || card.IsHeld);
        // Taking a card costs nothing yet, so the counter stays the same whether or not the click
        // succeeded.
        Assert.Equal(sun, Sun.SunCount);
    }

    [Fact]
    public void ItGreysWhileCoolingInGameTimeAndBrightensWhenReady()
    {
        Card card = BarCard("PeaShooter");
        card.StartCooldown(card.Cooldown);
        Image packet = card.Node.Part("Face").Children[0].Require<Image>();
        Assert.Equal(0.6f, packet.Color.R, 3);

        Battle.Pause(true);
        // More than a whole cooldown passes while paused, and none of it may count.
        Game.Run(card.Cooldown + 1);
        Assert.False(card.IsCooldownComplete);

        Battle.Pause(false);
        // The two runs bracket the end of the cooldown: not ready 0.2 seconds before it, ready 0.2
        // seconds after.
        Game.Run(card.Cooldown - 0.2f);
        Assert.False(card.IsCooldownComplete);
        Game.Run(0.4f);
        Assert.True(card.IsCooldownComplete);
        Assert.Equal(1, packet.Color.R, 3);
    }

    /// <summary>
    /// At 60 the sunflower is covered and the 100-sun pea shooter is not; 40 more reaches exactly
    /// 100, which is enough. No time is run in between, so the change of sun itself must trigger
    /// the test.
    /// </summary>
    [Fact]
    public void TheBarReTestsEveryCardWhenTheSunChanges()
    {
        Sun.ChangeSunCount(60 - Sun.SunCount);
        Assert.Equal([false, true], [BarCard("PeaShooter").IsSunEnough, BarCard("SunFlower").IsSunEnough]);
        Sun.ChangeSunCount(40);
        Assert.Equal([true, true], [BarCard("PeaShooter").IsSunEnough, BarCard("SunFlower").IsSunEnough]);
    }

    [Fact]
    public void TheNoticeBetweenSessionsEmptiesTheHand()
    {
        Card card = BarCard("SunFlower");
        Game.Click(card.Node);
        Assert.Same(card, HandheldManager.Instance.Card);

        Battle.ChangeGameState(GameState.Notice);

        Assert.Null(HandheldManager.Instance.Card);
        Assert.False(card.IsHeld);
    }

    /// <summary>
    /// The card was affordable when taken at 200. Spending 100 leaves exactly its price, so it is
    /// planted and 0 remains; spending 101 leaves 99, so nothing is planted or paid.
    /// </summary>
    [Theory]
    // sun spent elsewhere while the 100-sun card is in the hand, whether it is planted, the sun left
    [InlineData(0, true, 100)]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 99)]
    [InlineData(150, false, 50)]
    public void ACardInTheHandThatIsNoLongerPaidForIsNotPlanted(int spent, bool planted, int left)
    {
        Sun.ChangeSunCount(200 - Sun.SunCount);
        Card card = BarCard("PeaShooter");
        Game.Click(card.Node);
        Assert.Same(card, HandheldManager.Instance.Card);

        Sun.ChangeSunCount(-spent);
        Game.Click(GameLevelList.GetPlantPosition(2, 2));
        Game.Tick();

        Assert.Equal(planted, PlantingManager.Instance.GetPlant(2, 2, PlantType.Normal) is { PlantName: "PeaShooter" });
        Assert.Equal(left, Sun.SunCount);
        // The hand ends up empty in both outcomes, so a refused card does not stay with the
        // pointer.
        Assert.Null(HandheldManager.Instance.Card);
    }
}

public sealed class CardArtTests
{
    [Fact]
    public void EveryZombieThatCanBeACardHasAFigureOnIt()
    {
        using var game = new HeadlessGame();
        // Names without a figure are collected rather than asserted one by one, so a failure lists
        // them all. Bosses are left out of the check.
        string[] blank = [.. IllustratedZombieDataList.list.Where(zombie => !zombie.isBoss)
            .Select(zombie => zombie.zombieName).Where(name => CardArt.Figure(CardType.Zombie, name) is null)];
        Assert.Equal([], blank);
    }
}
