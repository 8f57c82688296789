namespace MoonGarden.Game;

/// <summary>The garden in the evening, a gift in the light at its middle.</summary>
internal sealed class PropScene : IContent
{
    public void Declare(Content content) => content.Scene(PropManager.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Garden");
        canvas.Child("Dusk").Add(new Block(Screen.Width, Screen.Height) { Color = Color.Hex("#2a1f5c50") });
        Screen.Heading(canvas, "获得物品");
        Image rays = canvas.Image("Frontend/Rays", 0, 40, 900);
        rays.Node.TweenRotation(360, 30).Looped().InRealTime();
        Node crate = canvas.Image("Frontend/QuinceCrate", 0, 60, 440).Node;
        Node visitor = canvas.Image("Frontend/Visitor", 0, 60, 440).Node;
        crate.Active = visitor.Active = false;
        Label text = canvas.Caption("", 56, 0, -250);
        PropManager? manager = null;
        Button next = canvas.Button("继续", 0, -400, () => manager!.OnClickNextLevel(), width: 300, height: 96, look: "Green");
        next.Node.Add(new ButtonSound());
        manager = root.Add(new PropManager(crate, visitor, text));
    });
}
