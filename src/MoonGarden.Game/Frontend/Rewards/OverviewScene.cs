namespace MoonGarden.Game;

/// <summary>The grove where a new plant is shown: the plant on a lit pedestal at the left, its paths on a sheet at the right.</summary>
internal sealed class OverviewScene : IContent
{
    private static readonly string[] PathNames = ["路线一", "路线二", "路线三"];

    public void Declare(Content content) => content.Scene(OverviewManager.SceneName, root =>
    {
        Node canvas = Screen.Place(root, "Scenery/Grove");
        Screen.Heading(canvas, "新植物");

        Node stand = canvas.Child("Stand", -480, -20);
        Image rays = stand.Image("Frontend/Rays", 0, 40, 700);
        rays.Node.TweenRotation(360, 40).Looped().InRealTime();
        // The lacquered stand that the plant is shown on; its top lies under the plant's feet.
        stand.Image("Frontend/Pedestal", 0, -36, 380, 102);
        Node paper = stand.Paper(0, -250, 600, 300).Node;
        Label title = paper.Text("", 44, 30, 95, width: 340);
        // Where the plant grows, as a small painting in the corner of its card.
        Image scenery = paper.Image("Interface/Kit/Slot", -196, 74, 124, 86).Node.Image(OverviewManager.SceneryOf(null), 0, 0, 112, 74);
        Label description = paper.Text("", 28, 0, -30, width: 520, height: 170);
        description.LeastFontSize = 22;
        Node container = stand.WorldInset("Container", 0, 0, 2.2f);
        OverviewManager? manager = null;
        stand.Add(new Widget(300, 320) { Blocks = true }).OnClick(() => manager!.SetPlantPathLevel("00"));

        Node sheet = canvas.Paper(440, 20, 860, 760).Node;
        sheet.Text("点一下阶段，看看它升级后的样子", 28, 0, 330);
        var paths = new Node[3];
        var stages = new (Image, Label)[9];
        for (int path = 0; path < 3; path++)
        {
            Node row = sheet.Child("Path" + (path + 1), 0, 200 - path * 222);
            row.Text(PathNames[path], 30, -330, 0, width: 130);
            for (int level = 0; level < 3; level++)
            {
                string code = $"{path + 1}{level + 1}";
                Image slot = row.Image("Interface/Kit/Slot", -120 + level * 200, 20, 150, 150).Named(code);
                Image figure = slot.Node.Figure(null, 0, 0, 130, 130);
                slot.OnClick(() => manager!.SetPlantPathLevel(code));
                slot.Node.Add(new ButtonSound());
                Label name = row.Text("", 24, -120 + level * 200, -76, width: 190);
                name.LeastFontSize = 22;
                stages[path * 3 + level] = (figure, name);
            }

            paths[path] = row;
        }

        Button next = canvas.Button("下一关", 740, -460, () => manager!.OnClickNextLevel(), width: 300, height: 96, look: "Green");
        next.Node.Add(new ButtonSound());
        manager = root.Add(new OverviewManager(new OverviewManager.Parts(title, description, scenery, container, paths, stages)));
    });
}
