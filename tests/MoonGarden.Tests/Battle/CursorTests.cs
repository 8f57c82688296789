/*
 * Drives the cursor by clicks and key presses, then reads the outcome from two places:
 * HandheldManager for what is held, and PlantingManager for what stands in a cell. The constructor
 * starts a fight with two cards and plenty of sun, and the Plant helper sets up the lawn by the
 * same clicks a player would make.
 */
namespace MoonGarden.Tests;

/// <summary>What the cursor holds on the first day, and what a click on the lawn does with it.</summary>
public sealed class CursorTests : HudTest
{
    public CursorTests()
    {
        Fight("PeaShooter", "SunFlower");
        // Sun is added up front so that the cost of a card does not decide a test.
        SunManager.Instance.ChangeSunCount(1000);
        Game.Tick();
    }

    private static HandheldManager Hand => HandheldManager.Instance;

    [Theory]
    [InlineData(Key.Digit1, HandheldType.Shovel)]
    [InlineData(Key.Digit2, HandheldType.Glove)]
    public void TakingAToolPutsTheHeldCardBack(Key key, HandheldType tool)
    {
        Card card = BarCard("PeaShooter");
        Game.Click(card.Node);
        // The hand and the card each keep their own record of the hold, so both are compared here
        // and again after the switch.
        Assert.Equal((HandheldType.Card, card, true), (Hand.CurrentHandheldType, Hand.Card, card._prePlanting));

        Game.Press(key);
        Assert.Equal((tool, null, false), (Hand.CurrentHandheldType, Hand.Card, card._prePlanting));

        // The lawn takes no plant from a card that is no longer held.
        Game.Click(Cell(4, 2));
        Assert.Null(PlantingManager.Instance.GetPlant(4, 2, PlantType.Normal));
    }

    [Fact]
    public void ACardPlantsOnlyWhereItMayAndThenTheHandIsEmpty()
    {
        Plant("PeaShooter", 3, 1);
        Game.Click(BarCard("SunFlower").Node);
        // The pea shooter already fills this cell, so the click is refused and the card stays in
        // the hand for another try.
        Game.Click(Cell(3, 1));
        Assert.Equal(HandheldType.Card, Hand.CurrentHandheldType);

        Game.Click(Cell(2, 1));
        Assert.Equal(HandheldType.None, Hand.CurrentHandheldType);
        Assert.Equal("SunFlower", PlantingManager.Instance.GetPlant(2, 1, PlantType.Normal)?.PlantName);
    }

    [Fact]
    public void TheGloveLiftsAPlantAndPutsItDownOnlyInACellThatTakesIt()
    {
        PlantBase lifted = Plant("PeaShooter", 1, 3);
        Plant("SunFlower", 1, 2);
        Game.Press(Key.Digit2);
        Game.Click(Cell(1, 3));
        // Lifting changes the held type from Glove to Plant, and the hand now refers to the very
        // plant that stood in the cell.
        Assert.Equal((HandheldType.Plant, lifted), (Hand.CurrentHandheldType, Hand.Plant));

        Game.Click(Cell(1, 2));
        Assert.Equal(HandheldType.Plant, Hand.CurrentHandheldType);
        Game.Click(Cell(5, 2));
        Assert.Equal(HandheldType.None, Hand.CurrentHandheldType);
        // The same object must turn up in the new cell: the plant is moved, not replaced by a
        // fresh one.
        Assert.Same(lifted, PlantingManager.Instance.GetPlant(5, 2, PlantType.Normal));

        // Cooling down, the glove cannot be taken.
        Assert.True(Glove.Instance.IsCoolingDown);
        Game.Press(Key.Digit2);
        Assert.Equal(HandheldType.None, Hand.CurrentHandheldType);
    }

    [Fact]
    public void TheShovelDigsUpAndTheOtherButtonPutsAnythingDownEvenInThePause()
    {
        PlantBase dug = Plant("SunFlower", 2, 0);
        Game.Press(Key.Digit1);
        Game.Click(Cell(2, 0));
        Assert.False(dug.Exists());
        Assert.Equal(HandheldType.None, Hand.CurrentHandheldType);

        Game.Click(BarCard("PeaShooter").Node);
        // With the game paused, the secondary button must still empty the hand, and it must not
        // plant the card in the cell under the pointer.
        Battle.Pause(true);
        Game.Click(Cell(6, 4), PointerButton.Secondary);
        Assert.Equal(HandheldType.None, Hand.CurrentHandheldType);
        Assert.Null(PlantingManager.Instance.GetPlant(6, 4, PlantType.Normal));
    }

    private static Vector2 Cell(int column, int row) => GameLevelList.GetPlantPosition(column, row) + new Vector2(0, 0.3f);

    /// <summary>
    /// Needs the plant's card in the bar and a free cell. The lookup comes only after eight seconds
    /// of game time.
    /// </summary>
    private PlantBase Plant(string plant, int column, int row)
    {
        Game.Click(BarCard(plant).Node);
        Game.Click(Cell(column, row));
        Game.Run(8);
        return PlantingManager.Instance.GetPlant(column, row, PlantType.Normal)!;
    }
}
