/*
 * Registers the upgrade sheets' pictures and the almanac scene, whose nodes Build makes under one
 * canvas. The front, plant and zombie pages are built side by side, and IllustratedIndex then
 * switches which one is active. On the plant and zombie pages a tapped card calls that page's
 * IllustratedPlant or IllustratedZombie, which writes the entry on the page's own AlmanacPage. The
 * cards are made while the scene is built, from what GeneralCache lists at that moment.
 */
namespace MoonGarden.Game;

/// <summary>
/// The almanac, a scholar's study laid over whatever scene opened it. It keeps the pointer from what lies beneath and
/// moves only in real time, so a paused battle stays as it was.
/// </summary>
internal sealed class AlmanacScene : IContent
{
    private const float LeftX = -470, PageX = 470;
    /// <summary>
    /// Ten columns of 88 with a margin of 30 on either side make the width of 940, and five rows of
    /// 144 with 40 above and below make the height of 800, so IllustratedPlantList's spacing and
    /// counts must change together with these.
    /// </summary>
    private const float BoardX = -480, BoardY = 20, BoardWidth = 940, BoardHeight = 800;
    private static readonly Vector2 BoardMargin = new(30, 40);

    public void Declare(Content content)
    {
        // A sheet of upgrade paths for each key: the mascot's in lacquer, any number of paths, opening to either side.
        foreach (string look in new[] { "1", "2" })
        {
            foreach (string count in new[] { "1", "2", "3" })
            {
                // The digits must follow the order of UpgradePathFrame.KeyOf, which looks the
                // picture up: "132" is a plain plant with three paths opening leftwards, "222" the
                // mascot with two.
                foreach (string side in new[] { "1", "2" })
                    content.Picture("Interface/Illustrated/Frame" + look + count + side, look == "2" ? "Almanac/Frame#Red" : "Almanac/Frame");
            }
        }
        content.Scene(Almanac.Scene, Build);
    }

    private static void Build(Node root)
    {
        Node canvas = root.ScreenCanvas("Almanac", SortingLayer.Interface3, 50);
        canvas.Add(new Block(Screen.Width, Screen.Height) { Color = Palette.Ink, Blocks = true });
        canvas.Image("Almanac/Study", 0, 0, Screen.Width, Screen.Height).Mode = ImageMode.Cover;
        Screen.Lantern(canvas, -900, 545, 0.3f);
        Screen.Lantern(canvas, 900, 545, 0.3f);

        // The book is made last, once its pages and tabs stand; the buttons reach it when they are pressed.
        IllustratedIndex? book = null;
        Node index = IndexPage(canvas.Child("首页"), page => book!.OnClickPage(page), () => book!.OnClickMechanism());
        Node plants = PlantPage(canvas.Child("植物"));
        Node zombies = ZombiePage(canvas.Child("僵尸"));

        List<Button> tabs = [];
        for (int i = 0; i < IllustratedIndex.PageNames.Length; i++)
        {
            // Each tab needs its own copy, because the lambda would otherwise share the loop's i,
            // which is 3 by the time a tab is pressed and would hide all the pages.
            int page = i;
            Button tab = canvas.Button(IllustratedIndex.PageNames[i], -220 + i * 220, 475, () => book!.OnClickPage(page), width: 200, height: 80, look: "Wood");
            tab.Node.Name = "Tab" + IllustratedIndex.PageNames[i];
            tab.Node.Add(new ButtonSound());
            tabs.Add(tab);
        }
        Button close = canvas.Button("关闭", 800, 475, IllustratedIndex.Close, width: 200, height: 80);
        close.Node.Add(new ButtonSound());
        Node windows = canvas.Child("Windows");
        // Pages and tabs are matched by position, so this order must be that of PageNames.
        book = canvas.Add(new IllustratedIndex([index, plants, zombies], tabs, windows));
        book.ShowPage(0);
    }

    /// <summary>
    /// The page takes its actions as delegates because it must exist before the IllustratedIndex
    /// that is constructed with it.
    /// </summary>
    private static Node IndexPage(Node page, Action<int> openPage, Action openMechanism)
    {
        Screen.Heading(page, "月下图鉴", 340);
        Node left = page.Paper(-400, -80, 620, 600).Node;
        left.Image("Interface/Kit/Paper", 0, 60, 520, 380).Color = Color.Hex("#d9f0b8");
        AlmanacFigures.Plant(left, "SunFlower", 0, 0, 0, -90, 2.4f);
        left.Button("植物", 0, -220, () => openPage(1), width: 300, height: 90, look: "Green").Named("PlantsButton").Node.Add(new ButtonSound());

        Node right = page.Paper(400, -80, 620, 600).Node;
        right.Image("Interface/Kit/Paper", 0, 60, 520, 380).Color = Color.Hex("#c9c3e6");
        AlmanacFigures.Zombie(right, "Ordzom", 0, -110, 1.9f);
        right.Button("僵尸", 0, -220, () => openPage(2), width: 300, height: 90).Named("ZombiesButton").Node.Add(new ButtonSound());

        page.Button("游戏机制", 0, -450, openMechanism, width: 280, height: 84, look: "Wood").Named("MechanismButton").Node.Add(new ButtonSound());
        return page;
    }

    private static Node PlantPage(Node page)
    {
        AlmanacPage sheet = AlmanacPage.Create(page, PageX, -20);
        IllustratedPlant plant = page.Add(new IllustratedPlant(sheet));
        // The lacquered board with a place for every plant, ten to a row, the first card a margin in from its top left corner.
        page.Panel(BoardX, BoardY, BoardWidth, BoardHeight);
        // The middle of the first card: -480 - 470 + 30 + 44 = -876 across and 20 + 400 - 40 - 72
        // = 308 up.
        Vector2 first = new Vector2(BoardX - (BoardWidth / 2), BoardY + (BoardHeight / 2))
            + new Vector2(BoardMargin.X + (IllustratedPlantList.Spacing.X / 2), -BoardMargin.Y - (IllustratedPlantList.Spacing.Y / 2));
        // PlaceOf already adds InitialPosition, which is (-618, 0), so it is taken off here: the
        // grid's origin falls at (-258, 308) and the card of column 1, row 1 lands on the point
        // above.
        Vector2 origin = first - IllustratedPlantList.InitialPosition;
        Node grid = page.Child("PlantGrid", origin.X, origin.Y);
        // Made before the frame, which adds its sheet and the layer for the lifted card to the
        // same grid afterwards, so that both lie over the cards.
        Node cards = grid.Child("Cards");
        UpgradePathFrame frame = UpgradePathFrame.Create(grid, cards, plant);
        new IllustratedPlantList(cards, plant, frame).Fill();
        page.Image("Almanac/Slip", BoardX, -425, 900, 72);
        page.Text("点按卡片翻开植物的一页，再点一次收起升级之路。", 28, BoardX + 30, -423, 780);
        return page;
    }

    private static Node ZombiePage(Node page)
    {
        AlmanacPage sheet = AlmanacPage.Create(page, PageX, -20);
        IllustratedZombie zombie = page.Add(new IllustratedZombie(sheet));
        page.Panel(LeftX, -20, 920, 900);
        ScrollView grid = page.Scroll("ZombieGrid", LeftX, -20, 880, 860);
        List<string> met = GeneralCache.GetZombieList();
        foreach (IllustratedZombieData record in IllustratedZombieDataList.list)
            IllustratedCardZombie.Create(grid.Content, record, !met.Contains(record.zombieName), zombie);
        // Runs once all cards are in, and before the shift below, which adds to the places given
        // here. Six cards of 130 with gaps of 16 take 860 of the 880 width, leaving room for the
        // shift of 12.
        grid.Arrange(6, new Vector2(IllustratedCardZombie.Width, IllustratedCardZombie.Height), new Vector2(16, 14));
        foreach (Node card in grid.Content.Children)
            card.LocalPosition += new Vector2(12, -12);
        return page;
    }
}
