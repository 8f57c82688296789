/*
 * Declares the home scene: one callback builds the garden, the mode signs, the row of round
 * buttons, the adventure sign, the rabbit and the purse, then adds the two components that run
 * them. Moods returns three groups of nodes, which HomeManager fades against each other as the
 * difficulty changes. A pressed vase sets its animator's trigger; the fall clip then calls
 * VaseFlowerLink, which sheds petals and, at the end, has HomeElementUp let that vase be pressed
 * again. Several click and finish callbacks capture variables that are filled only later in the
 * build, so the order of statements matters.
 */
namespace MoonGarden.Game;

/// <summary>The rabbits' cottage: the title, the signs to every part of the game, and the garden's own little things.</summary>
internal sealed class HomeScene : IContent
{
    private static readonly Clip TitleFloat = Clip.Looping(4)
        .Bob("glyph1", 0, 5).Bob("glyph2", 0, 5, phase: 0.25f).Bob("glyph3", 0, 5, phase: 0.5f).Bob("glyph4", 0, 5, phase: 0.75f);

    private static readonly Clip RabbitIdle = Clip.Looping(3).Breathe("body", 0.03f).Sway("ear", 7).Sway("head", 2).Blink("eyes", 2);

    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Burst = 9,
        Life = (0.9f, 1.5f),
        Speed = (0.6f, 1.6f),
        Direction = (200, 340),
        Gravity = 2.5f,
        Size = (0.2f, 0.36f),
        Spin = (-180, 180),
        Fade = (0, 0.5f),
        InRealTime = true,
    };

    /// <summary>
    /// The direction runs past 360 to stay one sweep of 240 degrees: 390 points the same way as 30.
    /// </summary>
    private static readonly ParticleStyle PinkPetals = new("Particle/Petal")
    {
        Burst = 14,
        Life = (1.1f, 1.8f),
        Speed = (0.8f, 2.2f),
        Direction = (150, 390),
        Gravity = 3,
        Size = (0.3f, 0.5f),
        Spin = (-200, 200),
        Fade = (0, 0.6f),
        InRealTime = true,
        Colors = [Color.Hex("#f7a8bc"), Color.Hex("#f48aa8"), Color.Hex("#ffd0dc")],
    };

    /// <summary>
    /// Takes everything but the colours from PinkPetals, so a change there changes both vases.
    /// Static initialisers run from top to bottom, so this must stay below PinkPetals.
    /// </summary>
    private static readonly ParticleStyle VioletPetals = PinkPetals with
    {
        Colors = [Color.Hex("#b89ae8"), Color.Hex("#9d7ad8"), Color.Hex("#dccbf6")],
    };

    private static readonly Clip Standing = Clip.Looping(3.4f).Sway("bloom", 3).Sway("stem", 1.5f);

    // The bloom nods, droops and sheds its petals, then lifts its head again.
    private static readonly Clip Falling = Clip.Lasting(2.2f)
        .Turn("bloom", (0, 0), (0.2f, 14), (0.5f, -62), (1.4f, -55), (2.2f, 0))
        .Move("bloom", (0, 0, 0), (0.2f, -0.09f, -0.01f), (0.5f, 0.36f, -0.12f), (1.4f, 0.31f, -0.09f), (2.2f, 0, 0))
        .Turn("stem", (0, 0), (0.2f, 6), (0.5f, -24), (1.4f, -20), (2.2f, 0))
        .Turn("vase", (0, 0), (0.2f, 2), (0.5f, -4), (0.8f, 1.5f), (1.1f, 0))
        .At<VaseFlowerLink>(0.45f, link => link.Shed())
        .AtEnd<VaseFlowerLink>(link => link.Finish());

    /// <summary>
    /// The trigger is answered only from Stand, and Fall returns there by itself. The clip's end
    /// event is what clears the flower's IsFalling; without it the vase would ignore every later
    /// press. Both clips must be declared above this field.
    /// </summary>
    private static readonly AnimationGraph FlowerMoves = new AnimationGraph()
        .State("Stand", Standing)
        .State("Fall", Falling, then: "Stand")
        .On(VaseFlower.FallTrigger, to: "Fall", from: "Stand");

    public void Declare(Content content) => content.Scene(HomeManager.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Garden");
        (Node[] casual, Node[] standard, Node[] nightmare) = Moods(canvas);
        Screen.Clouds(canvas, (-700, 430, 0.7f), (200, 470, 0.5f), (700, 380, 0.4f));

        canvas.WorldInset("Title", -500, 330, 0.62f).AddRig("Frontend/Title").Animate(TitleFloat).InRealTime = true;
        // The buttons are built before the HomeManager exists. Their lambdas capture this
        // variable, not its present null, and read it when clicked, so it must be assigned before
        // the build ends.
        HomeManager? menu = null;

        Node signs = canvas.Child("Signs", 560, 0);
        signs.Image("Frontend/Rope", -120, 330, 16, 140);
        signs.Image("Frontend/Rope", 120, 330, 16, 140);
        Screen.Sign(signs, "冒险模式", "Venture1", 0, 280, () => ButtonJump.ToSceneTap(SelectionScenes.Chapter), look: "Red");
        Screen.Sign(signs, "挑战模式", "Arena", 0, 140, () => ButtonJump.ToSceneTap(SelectionScenes.Challenge), look: "Blue");
        Screen.Sign(signs, "解谜模式", "IAmZombie", 0, 0, () => ButtonJump.ToSceneTap(SelectionScenes.Puzzle), look: "Green");
        Screen.Sign(signs, "更多模式", "Modes", 0, -140, () => ButtonJump.ToSceneTap(SelectionScenes.Modes));
        Screen.Sign(signs, "生存模式", "SurvivalMode", 0, -280, () => menu!.OnSurvivalClick());

        Node tray = canvas.Child("Tray", 0, -440);
        (string Caption, string Emblem, Action Click)[] medallions =
        [
            ("图鉴", "Almanac", () => menu!.OnIllustratedClick()),
            ("沙盒", "Sandbox", () => menu!.OnSandboxClick()),
            ("难度", "Difficulty", () => menu!.OnDifficultyClick()),
            ("设置", "Options", () => menu!.OnOptionClick()),
            ("帮助", "Help", () => menu!.OnHelpClick()),
            ("主页", "Web", () => menu!.OnWebClick()),
            ("退出", "Exit", () => menu!.OnExitClick()),
        ];
        // Seven entries stand from x -30 to 870 within the tray; an eighth would stand at 1020.
        // Each Click is read from the array here and now, so the lambdas don't depend on i.
        for (int i = 0; i < medallions.Length; i++)
            Screen.Medallion(tray, medallions[i].Caption, medallions[i].Emblem, -30 + i * 150, 20, medallions[i].Click, 110);

        HomeElementUp sign = Sign(canvas);
        canvas.WorldInset("Rabbit", -120, -360, 1.2f).AddRig("Scenery/Rabbit").Animate(RabbitIdle).InRealTime = true;
        Purse(canvas);

        menu = root.Add(new HomeManager(casual, standard, nightmare));
        root.Add(sign);
    });

    /// <summary>The three looks of the garden: a warm noon for casual, the plain day, and a violet night for nightmare.</summary>
    private static (Node[] Casual, Node[] Standard, Node[] Nightmare) Moods(Node canvas)
    {
        // The tint starts hidden through its node's alpha, which HomeManager fades between 0 and
        // 1; the colour given here stays as it is.
        Node Tint(string name, Color color)
        {
            Block block = canvas.Child(name).Add(new Block(Screen.Width, Screen.Height) { Color = color });
            block.Node.Alpha = 0;
            return block.Node;
        }

        Node warm = Tint("Noon", Color.Hex("#ffd88a40"));
        Node night = Tint("Night", Color.Hex("#2a1f5c70"));

        // On nightmare nights sky lanterns rise over the garden.
        Node lanterns = canvas.Child("SkyLanterns");
        // The lanterns hide and fade through this shared parent, so the nightmare group needs one
        // node for all three.
        lanterns.Alpha = 0;
        foreach ((float x, float y, float size, float rise) in new[] { (-80f, 200f, 90f, 40f), (160f, 300f, 70f, 30f), (-300f, 380f, 60f, 24f) })
        {
            Node lantern = lanterns.Image("Scenery/SkyLantern", x, y, size).Node;
            // The larger the lantern, the slower it moves: size 90 takes 4.7 seconds each way and
            // size 60 takes 4.2, so they drift out of step.
            lantern.TweenLocalY(y + rise, 3.2f + size / 60).Eased(Ease.InOutSine).Looped(-1, yoyo: true).InRealTime();
        }

        Node badge = canvas.Child("Mood", -810, 30);
        badge.Image("Frontend/Board", 0, -150, 300, 90);
        // Difficulty runs from -1 to 1, hence the + 1 to index Names. The three portraits share
        // one place on the board, and their alpha decides which is seen.
        Node Portrait(int difficulty)
        {
            Node portrait = badge.Child(DifficultyWindow.Names[difficulty + 1]);
            portrait.Image(DifficultyWindow.Picture(difficulty, true), 0, 30, 200, 214);
            portrait.Caption(DifficultyWindow.Names[difficulty + 1] + "难度", 34, 0, -150);
            // Standard shows first. HomeManager's Start then sets the saved difficulty without a
            // fade; a saved value outside -1 to 1 changes nothing and leaves this one visible.
            portrait.Alpha = difficulty == 0 ? 1 : 0;
            return portrait;
        }

        // The order must match HomeManager's constructor. Standard has no tint, only its portrait.
        return ([warm, Portrait(-1)], [Portrait(0)], [night, lanterns, Portrait(1)]);
    }

    /// <summary>The adventure's sign on its rope, with a vase of flowers on either side.</summary>
    private static HomeElementUp Sign(Node canvas)
    {
        Node place = canvas.Child("Adventure", -470, -150);
        place.Image("Frontend/Plaque", 0, 0, 230, 290);
        // The chapter's own emblem fills the sign's round window under its number.
        Image emblem = place.Image(HomeElementUp.Emblem(1), 0, -22, 92, 92);
        Label chapter = place.Text("", 34, 0, 44);
        Label level = place.Caption("", 30, 0, -98);

        var flowers = new VaseFlower[2];
        HomeElementUp? sign = null;
        for (int i = 0; i < flowers.Length; i++)
        {
            // A for loop has one i for all its lambdas. Without this copy both links would report
            // 2, which FlowersFinished ignores as out of range, and neither vase could fall twice.
            int index = i;
            // Gives x -200 for the first vase and 200 for the second.
            Node pot = place.Child("Vase" + i, (i * 2 - 1) * 200, -190);
            pot.Add(new Widget(120, 220) { Pivot = new Vector2(0.5f, 0), Blocks = true });
            Node figure = pot.WorldInset("Flower", 0, 0, 1);
            figure.AddRig(i == 0 ? "Frontend/VaseFlower#Pink" : "Frontend/VaseFlower#Violet");
            Animator animator = figure.Animate(FlowerMoves);
            animator.InRealTime = true;
            flowers[i] = pot.Add(new VaseFlower(animator, VaseFlower.FallTrigger));
            // The link sits on the figure, beside the animator whose clip events call it, while
            // VaseFlower sits on the pot with the widget that takes the press. The sign is read
            // only when a fall ends, by which time it is assigned.
            figure.Add(new VaseFlowerLink(() => sign!.FlowersFinished(index), i == 0 ? PinkPetals : VioletPetals));
        }

        sign = new HomeElementUp(flowers, chapter, level, emblem);
        return sign;
    }

    /// <summary>The player's coins, in a purse at the top right.</summary>
    private static void Purse(Node canvas)
    {
        Node purse = canvas.Child("Purse", 740, 480);
        purse.Image("Interface/Kit/Pill", 20, 0, 280, 70);
        purse.Image("Interface/Coin", -100, 2, 64);
        purse.Add(new CoinCount(purse.Caption("", 36, 40, 2)));
    }
}
