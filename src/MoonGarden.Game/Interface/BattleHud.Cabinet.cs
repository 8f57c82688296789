namespace MoonGarden.Game;

// The seed cabinet, which rises from below the screen while seeds are chosen.
public static partial class BattleHud
{
    /// <summary>The cabinet's middle once it has risen.</summary>
    private static readonly Vector2 CabinetOpen = new(-300, -62);

    /// <summary>Drawer (1, 1) of the cabinet, from its middle.</summary>
    private static readonly Vector2 FirstDrawer = new(-498, 277);

    private static void BuildCabinet(Node hud)
    {
        // Its own canvas keeps it over the battle's buttons when it opens during a fight of the Free gameplay.
        Node panel = hud.Child("SeedCabinet", CabinetOpen.X, CabinetOpen.Y - CardListDown.Rise);
        panel.Add(new Canvas(SortingLayer.Interface2));
        panel.Image("Interface/Cards/Cabinet", 0, 0, 1220, 930).Blocks = true;
        panel.Caption("选择你的植物", 36, -90, 410, 520, 44);

        // Only the libraries of the gameplay are switched on, so that the one made last among them is the cabinet's.
        bool free = SeedChooser.IsFree;
        Node Library(string name, CardType type, bool isProp, bool on)
        {
            Node library = panel.Child(name, FirstDrawer.X, FirstDrawer.Y);
            library.Add(new CardListDown(type, isProp));
            library.Active = on;
            return library;
        }

        Node normal = Library("Library", CardType.Plant, false, !free);
        Node plantLibrary = Library("PlantLibrary", CardType.Plant, false, free);
        Node zombieLibrary = Library("ZombieLibrary", CardType.Zombie, false, free);
        Node propLibrary = Library("PropLibrary", CardType.Plant, true, free);
        var plants = (free ? plantLibrary : normal).Require<CardListDown>();

        Image[] tabs = new Image[3];
        for (int i = 0; i < tabs.Length; i++)
        {
            int library = i + 1;
            tabs[i] = panel.Image("Interface/Cards/Tab#Plant", SeedChooser.TabX, 300 - i * 104, 128, 92);
            tabs[i].Node.SiblingIndex = 0;
            tabs[i].OnClick(() => SeedChooser.Instance.OnClickChangeLibrary(library));
        }

        panel.Add(new SeedChooser(normal, plantLibrary, zombieLibrary, propLibrary, tabs));

        Button repeat = panel.Button("上次的选择", -330, -407, plants.ReselectLastPlants, width: 260, height: 76, look: "Wood");
        panel.Button("图鉴", -50, -407, plants.OnClickIllustrated, width: 180, height: 76, look: "Gold");
        Button start = panel.Button("开始", 250, -407, () => CardListDown.Instance.clickStart(), width: 260, height: 76, look: "Green");
        repeat.Swell = start.Swell = 0.05f;

        Node chosen = hud.Part("ChosenRow");
        Node holder = chosen.Parent!;
        chosen.Add(new CardListUp(start, holder.Child("Normal"), BuildSunCard(holder)));
    }

    /// <summary>
    /// What the chosen row brings down on a stage without a seed choice: a board over the card slots that tells the player
    /// where this battle's cards come from. It is put away when the countdown begins.
    /// </summary>
    private static Node BuildSunCard(Node holder)
    {
        // The row's own units: the first slot's middle is 0 and the fourteen slots are a card's step apart.
        const float step = 96, middle = step * (CardList.Capacity - 1) / 2;
        Node board = holder.Child("SunCard", middle, 0);
        board.Active = false;
        board.Paper(0, 0, step * CardList.Capacity, CardTemplate.Height + 8);
        board.Figure("Figure/Zombie/RadishPlant", -middle + 58, 2, 104, 112);
        board.Figure("Figure/Zombie/RadishSun", middle - 58, 2, 104, 112);
        board.Text("本关无需选卡", 40, 0, 20, 900, 48);
        Label hint = board.Text("打碎萝卜，它会掉落植物卡片或阳光", 28, 0, -30, 900, 36);
        hint.Color = Palette.Wood;
        return board;
    }
}
