namespace MoonGarden.Game;

/// <summary>
/// Lays the battle's interface out in the "Fight" scene: the card bar with the sun, the seed cabinet, the tools, the
/// prompts and centre texts, the title and progress meter, the purse, and the scene objects of suns, numbers, skills and
/// the house line. Positions are canvas units about the screen's middle unless they say otherwise.
/// </summary>
public static partial class BattleHud
{
    /// <summary>The card bar's scale: fourteen cards and the sun fit beside the tools.</summary>
    public const float BarScale = 0.88f;

    /// <summary>Where the bar's middle sits. The sun in its well lies under the counter point that suns fly to.</summary>
    public static readonly Vector2 BarCentre = new(-58, 470.6f);

    /// <summary>The first card slot, in the bar's own units.</summary>
    public static readonly Vector2 FirstSlot = new(-553, 5);

    /// <summary>Where the mascot's crate stands by the house.</summary>
    public static readonly Vector2 MascotBox = new(-842, -236);

    private static readonly Vector2 SunWell = new(-677, 5);

    public static void Build(Node root, Node hud)
    {
        Label count = BuildBar(hud);
        BuildCabinet(hud);
        BuildTools(hud);
        BuildTitleAndMeter(hud);
        BuildTexts(hud);
        BuildWallet(hud);

        root.Child("Suns").Add(new SunManager(count));
        root.Child("Numbers").Add(new NumericBarList());
        root.Child("Skills").Add(new SkillList());
        Node house = root.Child("House", -6.75f, -0.5f);
        house.Add(new BoxArea(Layers.Defense, 0.5f, 9));
        house.Add(new Defense());
    }

    private static Label BuildBar(Node hud)
    {
        Node bar = hud.Child("CardBar", BarCentre.X, BarCentre.Y).Scaled(BarScale);
        bar.Image("Interface/Cards/Bar", 0, 0, 1510, 150);
        Node sun = bar.Child("SunIcon", SunWell.X, SunWell.Y + 22);
        sun.Image("Interface/Sun", 0, 0, 92, 92);
        sun.Animate(Clip.Looping(12).Spin("Sun", -1).Pulse("Sun", 0.04f, cycles: 4));
        Label count = bar.Caption("0", 40, SunWell.X, SunWell.Y - 40, 124, 44);
        count.LeastFontSize = 26;

        Node cards = bar.Child("Cards", FirstSlot.X, FirstSlot.Y);
        cards.Add(new CardList((MascotBox - BarCentre) / BarScale - FirstSlot));

        // The chosen row waits above the screen and comes down over the bar's slots; its packets sit where the cards will.
        float lift = CardListUp.Drop / BarScale;
        Node holder = bar.Child("ChosenRowHolder", FirstSlot.X, FirstSlot.Y + lift);
        holder.Add(new Canvas(SortingLayer.Interface2, 1));
        holder.Child("ChosenRow");
        return count;
    }
}
