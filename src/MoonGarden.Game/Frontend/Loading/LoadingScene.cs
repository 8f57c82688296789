/*
 * Lays out the first screen and hands its two changing pieces, the waiting scroll and the enter
 * button, to LoadingManager. The manager's timer fades the scroll and brings up the button in the
 * same place; pressing it calls EnterGame.
 */
namespace MoonGarden.Game;

/// <summary>The garden at dawn, the title swaying over it, and the way in.</summary>
internal sealed class LoadingScene : IContent
{
    /// <summary>
    /// The four glyphs share one loop with phases a quarter apart, so the bobbing passes along the
    /// title as a wave.
    /// </summary>
    private static readonly Clip TitleFloat = Clip.Looping(4)
        .Bob("glyph1", 0, 6, phase: 0).Bob("glyph2", 0, 6, phase: 0.25f).Bob("glyph3", 0, 6, phase: 0.5f)
        .Bob("glyph4", 0, 6, phase: 0.75f).Bob("clouds", 8, 0);

    private static readonly Clip RabbitIdle = Clip.Looping(2.6f).Breathe("body", 0.03f).Sway("ear", 6).Sway("head", 2)
        .Blink("eyes", 1.4f);

    /// <summary>
    /// The area has width but no height, so petals start along a line, and their directions fan out
    /// 20 to either side of 270.
    /// </summary>
    private static readonly ParticleStyle Petals = new("Particle/Petal")
    {
        Rate = 3,
        Area = new Vector2(22, 0),
        Life = (6, 9),
        Speed = (0.4f, 0.9f),
        Direction = (250, 290),
        Size = (0.25f, 0.45f),
        Spin = (-90, 90),
        Fade = (0.5f, 1),
        InRealTime = true,
    };

    public void Declare(Content content) => content.Scene(LoadingManager.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Garden");
        Screen.Clouds(canvas, (-620, 400, 0.8f), (380, 450, 0.6f), (820, 330, 0.45f));
        canvas.WorldInset("Petals", 0, 600).Add(new Particles(Petals) { Layer = SortingLayer.Interface });
        Screen.Lantern(canvas, -800, 545, 0.45f);
        Screen.Lantern(canvas, 800, 545, 0.45f);

        Node title = canvas.WorldInset("Title", 0, 150, 1.1f);
        title.AddRig("Frontend/Title").Animate(TitleFloat).InRealTime = true;

        Node rabbit = canvas.WorldInset("Rabbit", -560, -430, 1.4f);
        rabbit.AddRig("Scenery/Rabbit").Animate(RabbitIdle).InRealTime = true;

        // The wait is written on a paper scroll where the way in will appear, and the scroll rolls away for it.
        Node waiting = canvas.Image("Frontend/Banner", 0, -250, 560, 112).Node;
        Label status = waiting.Text("花园正在醒来……", 38, 0, 4);
        // The endless pulse runs on the label's own node, so it does not compete with the
        // manager's fade of the whole scroll, which is the parent node.
        status.Node.TweenAlpha(0.5f, 0.8f).Looped(-1, yoyo: true).InRealTime();

        // Declared ahead of the button because the press handler captures the variable; it is
        // filled below, once the nodes that the manager needs exist.
        LoadingManager? manager = null;
        Button enter = canvas.Button("进入花园", 0, -250, () => manager!.EnterGame(), width: 360, height: 110, look: "Green");
        enter.Node.Add(new ButtonSound());
        enter.Node.Active = false;
        canvas.Image("Interface/Kit/Pill", 0, -356, 400, 54);
        canvas.Text("点击按钮，走进月下花园", 26, 0, -354);
        manager = root.Add(new LoadingManager(enter.Node, waiting));
    });
}
