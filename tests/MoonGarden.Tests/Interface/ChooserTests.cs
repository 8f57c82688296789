/*
 * Covers choosing seeds before a battle: cabinet packets (CardDown) go into the chosen row
 * (CardListUp) as CardUp tiles, and the start button begins the fight. The constructor opens the
 * cabinet for each test. Clicks come in quick succession, with short runs of game time where
 * packets must finish moving, because the risk lies in a second click during a move.
 */
namespace MoonGarden.Tests;

/// <summary>The seed cabinet and the chosen row, clicked as quickly as a player can.</summary>
public sealed class ChooserTests : HudTest
{
    public ChooserTests() => OpenCabinet();

    [Fact]
    public void ADoubleClickOnStartBeginsTheBattleOnce()
    {
        Game.Click(Tile("PeaShooter").Node);
        int prepared = 0;
        // Entries into Prepare are counted, since the final state alone would not reveal a start
        // that ran twice.
        Battle.OnGameStateChange += state => prepared += state == GameState.Prepare ? 1 : 0;

        Game.Click("开始");
        Game.Click("开始");
        Game.Run(8);

        Assert.Equal(1, prepared);
        Assert.Equal(GameState.Fight, Battle.GameState);
        Assert.Single(CardList.Instance.Cards);
    }

    [Fact]
    public void StartWaitsForAChosenPacket()
    {
        Game.Click("开始");
        Game.Run(2);
        Assert.Equal(GameState.Plant, Battle.GameState);
    }

    [Fact]
    public void APacketOnItsWayBackIsGivenBackOnce()
    {
        CardDown pea = Tile("PeaShooter"), sun = Tile("SunFlower");
        Game.Click(pea.Node);
        Game.Click(sun.Node);
        Game.Run(0.5f);
        CardUp chosen = CardListUp.Instance.Tiles.First(tile => tile.GetPlantName() == "PeaShooter");

        Game.Click(chosen.Node);
        // The second click comes while the packet is already on its way back, and must not lower
        // its use count again.
        Game.Click(chosen.Node);
        Game.Run(0.5f);

        Assert.Equal(1, CardListUp.Instance.Count);
        Assert.Equal((0, false), (pea.UseCount, pea.IsDisabled));
        // The sunflower was second in the row; once the pea shooter has left, it must have moved
        // up to the first place.
        Assert.Equal(new Vector2(0, 0), CardListUp.Instance.Tiles.Single().Node.LocalPosition);
    }

    [Fact]
    public void APacketThatIsOffShowsAtHalfItsBrightnessFigureAndAll()
    {
        CardDown pea = Tile("PeaShooter");
        Game.Click(pea.Node);
        // The level chose this one: it cannot be given back, and greys the same way.
        CardUp locked = CardListUp.Instance.Tiles.Single();
        locked.disableChange(true);
        Game.Tick();

        foreach (Node off in new[] { pea.Node, locked.Node })
        {
            CardTile tile = off.Part("Tile").Require<CardTile>();
            // What is seen is the image's colour times its material's tint, so the grey may come
            // from either. An image without a material counts as tinted white, which changes
            // nothing.
            foreach (Image image in new[] { tile.Image, tile.PlantImage })
                Assert.Equal(Color.Grey(0.5f), image.Color * (image.Material?.Tint ?? Color.White));
        }

        CardTile on = Tile("SunFlower").Node.Part("Tile").Require<CardTile>();
        Assert.Equal(Color.White, on.Image.Color * (on.Image.Material?.Tint ?? Color.White));
    }

    [Fact]
    public void AFullRowRefusesAndAPacketGivenBackMakesRoom()
    {
        CardDown pea = Tile("PeaShooter");
        // Calling Add directly lets the same packet fill the row, so only the capacity can refuse
        // it.
        for (int i = 0; i < CardList.Capacity; i++)
            Assert.True(CardListUp.Instance.Add(pea, false));
        Assert.False(CardListUp.Instance.Add(pea, false));

        Game.Run(0.5f);
        Game.Click(CardListUp.Instance.Tiles.Last().Node);
        // No further time is run after the click, so the packet given back must free its place
        // before it has finished leaving.
        Assert.True(CardListUp.Instance.Add(pea, false));
    }
}
