namespace MoonGarden.Game;

// The title, the progress meter, the centre texts, the prompt box with its narrator and arrows, and the purse.
public static partial class BattleHud
{
    private static readonly AnimationGraph Arrows = new AnimationGraph()
        .State("Empty", Clip.Looping(1).Hide("Card Quincelet"))
        .State("Card", Clip.Looping(0.8f).Hide("Quincelet").Move("Card", (0, 0, 0), (0.4f, 0, -18), (0.8f, 0, 0)))
        .State("Quincelet", Clip.Looping(0.8f).Hide("Card").Move("Quincelet", (0, 0, 0), (0.4f, 0, 18), (0.8f, 0, 0)))
        .On("ArrowCard", to: "Card")
        .On("ArrowQuincelet", to: "Quincelet")
        .On("Empty", to: "Empty");

    // The rabbit who tells the guides nods, twitches an ear and talks while a line is up.
    private static readonly Clip Telling = Clip.Looping(2.4f)
        .Breathe("body", 0.02f, cycles: 2)
        .Sway("head", 3, cycles: 2)
        .Sway("ear-front", 7, cycles: 3, phase: 0.2f)
        .Sway("ear-back", 5, cycles: 2, phase: 0.5f)
        .Sway("paw", 10, cycles: 2)
        .Blink("eyes", 1.3f)
        .Pulse("mouth", 0.15f, cycles: 8);

    private static void BuildTitleAndMeter(Node hud)
    {
        Node plate = hud.Child("TitlePlate", 540, -496);
        plate.Image("Interface/Hud/Plaque", 0, 0, 760, 92);
        // Between the plaque's inner border and the meter: a long name shrinks rather than run over either.
        Label shadow = plate.Label("", 30, Color.Hex("#120c1e").WithAlpha(0.7f), -154, -3, 354, 40);
        Label small = plate.Label("", 30, Palette.Paper, -157, 0, 354, 40).Outlined(Palette.Ink, 3);
        small.LeastFontSize = 22;
        shadow.LeastFontSize = 22;
        plate.Active = false;

        Node meter = plate.Child("Meter", 190, 0);
        meter.Image("Interface/Hud/MeterTrack", 0, 0, 330, 34);
        Image fill = meter.Image("Interface/Hud/MeterFill", 0, 0, 312, 16);
        fill.FillMode = FillMode.FromLeft;
        var flags = meter.Child("Flags", 0, 10).Add(new FlagMeterFlagList());
        Node head = meter.Child("Head", -150, 4);
        head.Image("Interface/Hud/MeterHead", 0, 0, 50, 52);
        meter.Add(new Progress(fill, head, flags));

        Node big = hud.Child("StageTitle", 0, -300);
        Label bigShadow = big.Label("", 72, Palette.Ink.WithAlpha(0.6f), 5, -5, 1600, 100);
        Label bigTitle = big.Label("", 72, Palette.Gold, 0, 0, 1600, 100).Outlined(Palette.Ink, 6);
        hud.Add(new StageName(bigTitle, bigShadow, small, shadow));
    }

    private static void BuildTexts(Node hud)
    {
        Image brush = hud.Image("Interface/Hud/Brush", 0, 66, 600, 190);
        brush.Node.Active = false;
        Label centre = hud.Label("", 84, Palette.Lacquer, 0, 70, 1800, 140).Outlined(Palette.Paper, 8);
        centre.Node.Name = "CentreText";
        hud.Add(new RemindText(centre, brush));

        // A scroll hung over the cottage's roof, left of the lawn and below the tool racks: it hides no cell, card or
        // button, and a line wraps onto up to four lines in it. The dock lays it below the lawn while the upgrade panel is out.
        Node prompt = hud.Child("Prompt");
        Image hanging = prompt.Image("Interface/Hud/HangingScroll", 0, 0, 320, 240);
        Image lying = prompt.Image("Interface/Hud/Scroll", 0, 0, 396, 96);
        Label line = prompt.Text("", 30, 0, 2, 262, 160);
        Node teller = prompt.WorldInset("Narrator", -112, -150, 0.7f);
        teller.AddRig("Interface/Hud/Narrator");
        teller.Animate(Telling);
        hud.Add(new PromptDock(prompt, hanging, lying, line, teller));

        Node arrows = hud.Child("GuideArrows");
        Vector2 firstCard = BarCentre + FirstSlot * BarScale;
        arrows.Image("Interface/Hud/Arrow", firstCard.X, firstCard.Y - 130, 70, 84).Named("Card");
        Image down = arrows.Image("Interface/Hud/Arrow", MascotBox.X, MascotBox.Y + 120, 70, 84).Named("Quincelet");
        down.Node.Rotation = 180;
        hud.Add(new PromptText(prompt, line, arrows.Animate(Arrows)));
    }

    private static void BuildWallet(Node hud)
    {
        Node purse = hud.Child("Purse", -800, -700);
        purse.Image("Interface/Kit/Pill", 96, -18, 230, 60);
        purse.Image("Interface/Purse", -30, 0, 92, 99);
        Label total = purse.Text("$0", 32, 116, -18, 170, 40);
        Node coins = hud.Child("Coins");
        hud.Add(new WalletManager(purse, coins, total));
    }
}
