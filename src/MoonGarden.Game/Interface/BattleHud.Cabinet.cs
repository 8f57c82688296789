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
        Node panel = hud.Child("SeedCabinet", CabinetOpen.X, CabinetOpen.Y - CardListDown.Rise);
        panel.Image("Interface/Cards/Cabinet", 0, 0, 1220, 930).Blocks = true;
        panel.Caption("选择你的植物", 36, -90, 410, 520, 44);

        Node library = panel.Child("Library", FirstDrawer.X, FirstDrawer.Y);
        var plants = library.Add(new CardListDown(CardType.Plant, isProp: false));

        Button repeat = panel.Button("上次的选择", -330, -407, plants.ReselectLastPlants, width: 260, height: 76, look: "Wood");
        panel.Button("图鉴", -50, -407, plants.OnClickIllustrated, width: 180, height: 76, look: "Gold");
        Button start = panel.Button("开始", 250, -407, () => CardListDown.Instance.clickStart(), width: 260, height: 76, look: "Green");
        repeat.Swell = start.Swell = 0.05f;

        Node chosen = hud.Part("ChosenRow");
        Node holder = chosen.Parent!;
        chosen.Add(new CardListUp(start, holder.Child("Normal"), holder.Child("SunCard")));
    }
}
