/*
 * Drives the upgrade panel through clicks and keys and reads the results from the plant, the card,
 * the purse and the sun. A stage is first bought with coins for the battle and only then applied,
 * which costs a plant sun and raises a card's price. Applying it to a plant puts a new plant in
 * the same cell, so tests fetch it again by position. The later tests open the panel on prepared
 * plants and mascots to check what the rows show, their colours and whether their texts fit.
 */
namespace MoonGarden.Tests;

/// <summary>The upgrade panel on day 1: buying a stage, applying it for sun, the tree's rule, and one key press one upgrade.</summary>
public sealed class UpgradePanelTests : HudTest
{
    /// <summary>
    /// Starts the fight and plants directly through PlantManager, without a card; the tick
    /// afterwards comes before any test touches the plant.
    /// </summary>
    private PlantBase PlantShooter(int column = 2, int row = 2)
    {
        Fight("SunFlower", "PeaShooter");
        PlantBase plant = PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(column, row), column, row,
            PlantType.Normal, [0, 0, 0], "00", 0)!;
        Game.Tick();
        return plant;
    }

    private static PlantBase At(int column, int row) => PlantingManager.Instance.GetPlantByPosition(column, row, 0)!;

    [Fact]
    public void AClickOpensThePanelOnThePlantAndASecondClosesIt()
    {
        PlantBase plant = PlantShooter();
        Game.Click(plant.Node.Find("Body")!);
        Game.Run(0.5f);
        Assert.True(Upgrade.Instance.IsOpenFor(plant));
        Assert.Equal(3, Upgrade.Instance.Rows.Paths.Count);

        Game.Click(plant.Node.Find("Body")!);
        Game.Run(0.5f);
        Assert.False(Upgrade.Instance.GetUnfold());
    }

    [Fact]
    public void BuyingAStageChargesCoinsOnceAndLeavesThePlantAsItWas()
    {
        PlantBase plant = PlantShooter();
        Upgrade.Instance.Unfold(plant, null);
        int coins = WalletManager.Instance.CurrentMoney, sun = SunManager.Instance.SunCount;
        List<string> heard = [];
        // Records each sound asked for; returning null means that no clip is supplied.
        Scenes.Lasting.Add(new AudioManager(name =>
        {
            heard.Add(name);
            return null;
        }));

        // Stage 11 has not been bought yet, so this press buys it and does not apply it.
        Game.Press(Key.Q);
        Game.Tick();

        // A purchase taps like any button: the coins' own sound belongs to coins that drop.
        Assert.Contains("Sound/Tap", heard);
        Assert.DoesNotContain("Sound/Coin", heard);

        int price = IllustratedPlantDataList.GetIllustratedPlantData("PeaShooter", "11").unlockCost;
        Assert.Equal(coins - price, WalletManager.Instance.CurrentMoney);
        Assert.True(Battle.IsPlantLevelUnlocked("PeaShooter", "11"));
        // The same object with untouched levels and unchanged sun shows that buying alone does not
        // upgrade.
        Assert.Same(plant, At(2, 2));
        Assert.Equal([0, 0, 0], plant.Ability);
        Assert.Equal(sun, SunManager.Instance.SunCount);
        Assert.True(Upgrade.Instance.Rows.Row(0)!.OpenUpgrade);
    }

    [Fact]
    public void OnePressIsOneUpgradeAndItHealsInFullForItsSun()
    {
        PlantBase plant = PlantShooter();
        // With the whole first path bought beforehand, the key goes straight to applying a stage
        // and spends sun, not coins.
        foreach (string stage in new[] { "11", "12", "13" })
            Battle.SetPlantLevelUnlocked("PeaShooter", stage);
        SunManager.Instance.ChangeSunCount(5000);
        // Without damage first, full health after the upgrade would say nothing about healing.
        plant.Hit(new DamageData(100));
        Upgrade.Instance.Unfold(plant, null);
        int sun = SunManager.Instance.SunCount;

        Game.Press(Key.Q);
        Game.Tick();
        // The second tick has no new press; if a press were to count twice, the levels below would
        // read 2, 0, 0.
        Game.Tick();

        PlantBase upgraded = At(2, 2);
        Assert.NotSame(plant, upgraded);
        Assert.Equal([1, 0, 0], upgraded.Ability);
        Assert.Equal("11", upgraded.GetAbilityShape());
        Assert.Equal(upgraded.PlantData.health, upgraded.Health);
        Assert.Equal(sun - IllustratedPlantDataList.GetIllustratedPlantData("PeaShooter", "11").sun, SunManager.Instance.SunCount);
        Assert.True(Upgrade.Instance.IsOpenFor(upgraded));

        // The panel has moved on to the new plant, so a fresh press raises that one from level 1
        // to 2.
        Game.Press(Key.Q);
        Game.Tick();
        Assert.Equal([2, 0, 0], At(2, 2).Ability);
    }

    [Fact]
    public void AKeyDoesNothingWhileThePanelIsClosed()
    {
        PlantBase plant = PlantShooter();
        // Stage 11 is bought and sun is plentiful, so with an open panel Q would upgrade; the
        // closed panel is all that stands in the way.
        Battle.SetPlantLevelUnlocked("PeaShooter", "11");
        SunManager.Instance.ChangeSunCount(5000);
        int coins = WalletManager.Instance.CurrentMoney;

        foreach (Key key in new[] { Key.Q, Key.W, Key.E })
        {
            Game.Press(key);
            Game.Tick();
        }

        Assert.Same(plant, At(2, 2));
        Assert.Equal(coins, WalletManager.Instance.CurrentMoney);
    }

    [Fact]
    public void UpgradingACardCostsNoSunAndRaisesItsPrice()
    {
        Fight("SunFlower", "PeaShooter");
        Battle.SetPlantLevelUnlocked("PeaShooter", "21");
        Card card = BarCard("PeaShooter");
        int sun = SunManager.Instance.SunCount, price = card.GetSun();
        Upgrade.Instance.Unfold(null, card);

        Game.Press(Key.W);
        Game.Tick();

        Assert.Equal([0, 1, 0], card.GetAbility());
        Assert.Equal("21", card.GetAbilityShape());
        Assert.Equal(sun, SunManager.Instance.SunCount);
        // The card's new price is its old one plus the stage's sun, so the cost is met at planting
        // instead of now.
        Assert.Equal(price + IllustratedPlantDataList.GetIllustratedPlantData("PeaShooter", "21").sun, card.GetSun());
    }

    /// <summary>
    /// Two paths begun close the third, as in 1, 1, 0. Once one path is past level 1 the other
    /// begun path ends at level 1, so 2, 1, 0 gives M in the middle where 1, 1, 0 still gives O.
    /// </summary>
    public static TheoryData<int[], string> Trees => new()
    {
        // ability; what each row shows: O open, C closed, M at its end
        { [1, 1, 0], "OOC" },
        { [2, 1, 0], "OMC" },
        { [3, 0, 0], "MOO" },
        { [3, 1, 0], "MMC" },
        { [0, 0, 0], "OOO" },
    };

    [Theory]
    [MemberData(nameof(Trees))]
    public void TheRowsKeepTheTreesRule(int[] ability, string rows)
    {
        Fight("SunFlower", "PeaShooter");
        PlantBase plant = PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Normal,
            [.. ability], Tool.GetAbilityShape([.. ability]), 0)!;
        Upgrade.Instance.Unfold(plant, null);

        string shown = string.Concat(Upgrade.Instance.Rows.Paths.Select(row => row.Marker switch
        {
            "closed" => 'C',
            "max" => 'M',
            _ => 'O',
        }));
        Assert.Equal(rows, shown);
    }

    /// <summary>
    /// The look's first digit is the path counted from one, the second its level. Levels 1, 2, 0
    /// give 22 although path 0 was raised, while the tie in 1, 1, 0 goes to path 1 and gives 21; if
    /// the raised path is not among the highest, as with path 2 there, the first of the tied ones
    /// wins.
    /// </summary>
    [Theory]
    // ability, the path just raised, the look
    [InlineData(new[] { 1, 1, 0 }, 1, "21")]
    [InlineData(new[] { 3, 1, 0 }, 0, "13")]
    [InlineData(new[] { 1, 1, 0 }, 2, "11")]
    [InlineData(new[] { 1, 2, 0 }, 0, "22")]
    public void TheLookOfAnUpgradeIsItsHighestPathAndTheRaisedOneOnATie(int[] ability, int raised, string look) =>
        Assert.Equal(look, UpgradePath.CalculateAbilityShape([.. ability], raised));

    /// <summary>
    /// Mascots are planted as PlantType.Prop and have their own row parts, which the two tests
    /// below read.
    /// </summary>
    private void OpenOnAMascotWithItsSecondStageBought()
    {
        Fight("SunFlower", "PeaShooter");
        Battle.SetPlantLevelUnlocked("Quincelet", "12");
        PlantBase mascot = PlantManager.Instance.Planting("Quincelet", GameLevelList.GetPlantPosition(2, 2), 2, 2, PlantType.Prop,
            [0, 0, 0], "00", 0)!;
        Upgrade.Instance.Unfold(mascot, null);
    }

    [Fact]
    public void AMascotRowPicturesOnlyTheStagesBoughtAndPricesTheRest()
    {
        OpenOnAMascotWithItsSecondStageBought();

        foreach (UpgradePath row in Upgrade.Instance.Rows.Paths)
        {
            for (int k = 0; k < 3; k++)
            {
                // Stage codes count levels from 1 and the row's arrays from 0, hence k + 1.
                string code = UpgradePath.StageCode(row.PathIndex, k + 1);
                IllustratedPlantData stage = IllustratedPlantDataList.GetIllustratedPlantData("Quincelet", code);
                bool bought = Battle.IsPlantLevelUnlocked("Quincelet", code);
                Assert.Equal(bought, row.Parts.MascotImages[k].Node.Active);
                Assert.Equal(!bought, row.Parts.MascotBuyImages[k].Node.Active);
                Assert.Equal(bought ? stage.plantNickName : "$" + stage.unlockCost, row.Parts.MascotNames[k].Text);
            }
        }

        // Makes sure that the loop met at least one bought stage; otherwise only the priced side
        // would have been tested.
        Assert.Contains(Upgrade.Instance.Rows.Paths, row => row.Parts.MascotImages.Any(image => image.Node.Active));
    }

    [Fact]
    public void ACoinChangeRecoloursEveryPriceOfAMascotRowBoughtStagesToo()
    {
        OpenOnAMascotWithItsSecondStageBought();
        Game.Tick();
        UpgradePath row = Upgrade.Instance.Rows.Row(0)!;
        int[] costs = [.. Enumerable.Range(1, 3).Select(level =>
            IllustratedPlantDataList.GetIllustratedPlantData("Quincelet", UpgradePath.StageCode(0, level)).unlockCost)];

        // Stages 11 and 12 are bought, 13 is not: every label follows the purse all the same.
        foreach (int purse in new[] { costs.Min() - 1, costs.Max() })
        {
            // ChangeMoney takes a difference, so subtracting the current count lands the purse
            // exactly on the wanted one.
            WalletManager.Instance.ChangeMoney(purse - WalletManager.Instance.CurrentMoney);
            for (int k = 0; k < 3; k++)
            {
                Color expected = purse >= costs[k] ? new Color(1, 0.7568f, 0.196f) : new Color(1, 0.4588f, 0.4588f);
                Assert.Equal(expected, row.Parts.MascotNames[k].Color);
            }
        }
    }

    [Theory]
    [InlineData("StarfruitGod", new[] { 2, 1, 0 })]
    [InlineData("StarfruitGod", new[] { 3, 0, 0 })]
    [InlineData("WallNut", new[] { 1, 3, 0 })]
    [InlineData("PeaShooter", new[] { 0, 0, 0 })]
    [InlineData("Quincelet", new[] { 0, 0, 0 })]
    public void EveryTextOfThePanelFitsItsBoxAtTheLeastSizeOfTheScreen(string kind, int[] ability)
    {
        Fight("SunFlower", "PeaShooter");
        // The third path stays unbought, so bought and unbought rows are both measured.
        foreach (string code in new[] { "11", "12", "13", "21", "22", "23" })
            Battle.SetPlantLevelUnlocked(kind, code);
        PlantBase plant = PlantManager.Instance.Planting(kind, GameLevelList.GetPlantPosition(2, 2), 2, 2,
            kind == "Quincelet" ? PlantType.Prop : PlantType.Normal, [.. ability], Tool.GetAbilityShape([.. ability]), 0)!;
        Upgrade.Instance.Unfold(plant, null);
        Game.Run(0.5f);

        // Dividing by the parent's scale gives text heights in the panel's surrounding units,
        // including any scaling of the panel itself.
        float screen = Upgrade.Instance.Node.Parent!.WorldScale.Y;
        List<Label> labels = [.. Upgrade.Instance.Node.GetAll<Label>().Where(label => label.Text.Length > 0)];
        Assert.NotEmpty(labels);
        Assert.All(labels, label =>
        {
            Vector2 room = label.TextSize;
            Assert.True(room.Y * label.Node.WorldScale.Y / screen >= 22, $"\"{label.Text}\" is drawn below 22 units.");
            // A box size of zero sets no limit on that axis, so there is nothing to overflow; half
            // a unit is allowed for rounding.
            if (label.Size.X > 0)
                Assert.True(room.X <= label.Size.X + 0.5f, $"\"{label.Text}\" overflows its {label.Size.X} units.");
            if (label.Size.Y > 0)
                Assert.True(room.Y <= label.Size.Y + 0.5f, $"\"{label.Text}\" wraps out of its box.");
        });
    }
}
