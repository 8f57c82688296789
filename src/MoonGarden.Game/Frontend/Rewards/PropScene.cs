/*
 * Builds the reward screen with both possible gifts in the same spot on the stand. PropManager
 * receives the two pictures and the empty caption, and fills in whichever fits the item won; the
 * button passes its press on to the manager.
 */
namespace MoonGarden.Game;

/// <summary>The garden in the evening, a gift in the light at its middle.</summary>
internal sealed class PropScene : IContent
{
    private static readonly Clip Cheer = Clip.Looping(1.6f).Bob("body", 0, 10).Sway("ear", 10).Sway("head", 4).Blink("eyes", 1.1f);

    public void Declare(Content content) => content.Scene(PropManager.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Garden");
        // Added straight after the background, so that the tint lies over the garden and under all
        // that is added later.
        canvas.Child("Dusk").Add(new Block(Screen.Width, Screen.Height) { Color = Color.Hex("#2a1f5c50") });
        Screen.Heading(canvas, "获得物品");
        Screen.Lantern(canvas, -800, 545, 0.45f);
        Screen.Lantern(canvas, 800, 545, 0.45f);
        Image rays = canvas.Image("Frontend/Rays", 0, 60, 900);
        rays.Node.TweenRotation(360, 30).Looped().InRealTime();
        // The gift stands on a lacquered stand, and its name is written on a scroll beneath.
        canvas.Image("Frontend/Pedestal", 0, -109, 520, 140);
        Node crate = canvas.Image("Frontend/QuinceCrate", 0, 100, 440).Node;
        Node visitor = canvas.Image("Frontend/Visitor", 0, 100, 440).Node;
        // Both start hidden, since they overlap exactly and the manager reveals just the one that
        // was won.
        crate.Active = visitor.Active = false;
        Node scroll = canvas.Image("Frontend/Banner", 0, -262, 520, 104).Node;
        Label text = scroll.Text("", 48, 0, 4);
        Node rabbit = canvas.WorldInset("Rabbit", -600, -420, 1.3f);
        rabbit.AddRig("Scenery/Rabbit").Animate(Cheer).InRealTime = true;
        // The handler captures this variable, not its present null, so the button can be made
        // before the manager.
        PropManager? manager = null;
        Button next = canvas.Button("继续", 0, -400, () => manager!.OnClickNextLevel(), width: 300, height: 96, look: "Green");
        next.Node.Add(new ButtonSound());
        manager = root.Add(new PropManager(crate, visitor, text));
    });
}
