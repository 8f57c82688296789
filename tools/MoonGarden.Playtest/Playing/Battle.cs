namespace MoonGarden.Playtest;

/// <summary>What a player sees of a battle, and the gestures with which it plays one.</summary>
internal static class Battle
{
    private const string StartButton = "开始";

    public static GameState? State => GameManager.Instance.Exists() ? GameManager.Instance.GameState : null;

    public static int Sun => SunManager.Instance.Exists() ? SunManager.Instance.SunCount : 0;

    public static int Rows => GameLevelList.Level.map.Rows;

    /// <summary>The seed cabinet is up and waits for a choice.</summary>
    public static bool ChooserIsOpen =>
        State == GameState.Plant && CardListDown.Instance.Exists() && CardListDown.Instance.IsUnfolded && CardListUp.Instance.Exists();

    /// <summary>The cards that the cabinet offers, in its order.</summary>
    public static IEnumerable<string> Offered =>
        CardListDown.Instance.Tiles.Where(tile => !tile.IsDisabled).Select(tile => tile.GetPlantName());

    /// <summary>Takes the named cards that the cabinet offers and has not given yet, one a look, then starts the battle.</summary>
    /// <remarks>The cabinet starts nothing with an empty hand, so when it offers none of them the first card it offers is taken.</remarks>
    public static void Choose(HeadlessGame game, IEnumerable<string> cards)
    {
        HashSet<string> chosen = [.. CardListUp.Instance.Tiles.Select(tile => tile.GetPlantName())];
        List<string> wanted = [.. cards];
        if (chosen.Count == 0 && !wanted.Any(Offered.Contains))
            wanted = [.. Offered.Take(1)];
        foreach (string card in wanted.Where(card => !chosen.Contains(card)))
        {
            if (CardListDown.Instance.Tiles.FirstOrDefault(tile => tile.GetPlantName() == card && !tile.IsDisabled) is { } tile)
            {
                game.Click(tile.Node.Part("Tile"));
                return;
            }
        }

        StartFromChooser(game);
    }

    /// <summary>Clicks the cabinet's start button, if the cabinet is up.</summary>
    private static void StartFromChooser(HeadlessGame game)
    {
        if (ChooserIsOpen && game.Find(StartButton) is { } start)
            game.Click(start);
    }

    /// <summary>The card of the card bar with that plant, ready to be taken.</summary>
    public static Card? ReadyCard(string plant) => CardList.Instance.Exists()
        ? CardList.Instance.Cards.FirstOrDefault(card => card.BiologyName == plant && card.IsCooldownComplete)
        : null;

    public static bool IsReady(string plant) => ReadyCard(plant) is not null;

    /// <summary>The sun that the card of the kind costs now, with its stages; a base card's price when there is none.</summary>
    public static int Cost(string card) => CardList.Instance.Exists() && CardList.Instance.Cards.FirstOrDefault(c => c.BiologyName == card) is { } held
        ? held.GetSun()
        : IllustratedPlantDataList.GetIllustratedPlantData(card).sun;

    /// <summary>Living zombies on the lawn, counted by the row they walk in.</summary>
    public static int[] ZombiesByRow()
    {
        int[] rows = new int[Rows];
        foreach (ZombieBase zombie in LiveZombies())
            rows[zombie.GridY]++;
        return rows;
    }

    /// <summary>The zombies in sight that still fight, each in a row of the lawn; a crow only carries plants off, and a
    /// scarecrow only stands.</summary>
    public static List<ZombieBase> LiveZombies() =>
    [
        .. Scenes.Top.Root.GetAll<ZombieBase>().Where(zombie => zombie.IsRunning && zombie.Health > 0 && !zombie.IsCorpse
            && zombie is not (CrowZombie or Scarecrow)
            && zombie.GridY >= 0 && zombie.GridY < Rows && zombie.Position.X < LawnReach.LawnEdgeX + 1),
    ];

    public static int[] PlantsByRow(string kind)
    {
        int[] rows = new int[Rows];
        PlantingManager lawn = PlantingManager.Instance;
        for (int x = 0; x < lawn.CountX; x++)
        {
            for (int y = 0; y < rows.Length; y++)
                rows[y] += lawn.GetPlants(x, y).Count(plant => plant.PlantName == kind);
        }
        return rows;
    }

    public static bool IsFree(int x, int y) => PlantingManager.Instance.PlantTypePlanting(PlantType.Normal, x, y);

    /// <summary>The first of the columns given that lies on the lawn and is free in the row.</summary>
    public static int? FreeColumn(int row, IEnumerable<int> columns)
    {
        int count = GameLevelList.Level.map.lawnListX.Count - 1;
        foreach (int column in columns)
        {
            if (column >= 0 && column < count && IsFree(column, row))
                return column;
        }
        return null;
    }

    /// <summary>Takes the card into the hand and puts it down in the middle of the cell.</summary>
    public static void Plant(HeadlessGame game, string plant, int x, int y)
    {
        if (ReadyCard(plant) is not { } card)
            return;
        game.Click(card.Node);
        // The garden may fall in that very tick, and the question that opens then may stand where the cell was.
        if (GameManager.Instance.GameState == GameState.Death)
            return;
        game.Click(CellCenter(x, y));
    }

    /// <summary>Takes up the glove, the plant of one cell with it, and sets the plant down in another.</summary>
    public static void Carry(HeadlessGame game, (int X, int Y) from, (int X, int Y) to)
    {
        game.Click(Glove.Instance.Node);
        game.Click(CellCenter(from.X, from.Y));
        game.Click(CellCenter(to.X, to.Y));
    }

    public static Vector2 CellCenter(int x, int y)
    {
        Map map = GameLevelList.Level.map;
        return new Vector2((map.lawnListX[x] + map.lawnListX[x + 1]) / 2, (map.lawnListY[y] + map.lawnListY[y + 1]) / 2);
    }
}
