/*
 * Registers one scene, "Sample", whose callback builds a background, two animated rigs and a
 * canvas with title, text panel and quit button.
 */
namespace MoonGarden.Game;

/// <summary>The lawn with two figures on it: shows that rigs, clips and text are drawn.</summary>
internal sealed class SampleScene : IContent
{
    /// <summary>
    /// Both figures play this one clip, so a changed part name or timing affects plant and zombie
    /// alike.
    /// </summary>
    private static readonly Clip Idle = Clip.Looping(2.4f).Breathe("body", 0.03f).Sway("head", 4).Blink("eyes", 1);

    public void Declare(Content content) => content.Scene("Sample", root =>
    {
        root.Child("Lawn").AddSprite("Background/Garden", SortingLayer.Background);
        foreach ((string rig, float x) in new[] { ("Plant/PeaShooter#00", -2f), ("Zombie/Ordzom", 3f) })
        {
            Node figure = root.Child("Figure", x, -1).AddRig(rig);
            figure.AddGroup(SortingLayer.Subject);
            figure.Animate(Idle);
        }

        Node canvas = root.ScreenCanvas("Hud");
        canvas.Caption(GameApp.Title, 72, 0, 450);
        canvas.Paper(-300, 220, 700, 260).Node.Text("榅桲熟了，僵尸也醒了。种下豌豆射手（100阳光），守住兔子们的小屋！", 32, width: 560);
        // Host.Current is read while the scene is being built; Quit itself is passed uncalled, for
        // the button to invoke.
        canvas.Button("退出", 800, 460, Host.Current.Quit);
    });
}
