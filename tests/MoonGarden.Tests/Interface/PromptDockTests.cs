/*
 * Checks where the guide's scroll lies relative to the upgrade panel, by measuring what is really
 * drawn and not the nodes' own sizes. One test records the scroll's place in a fight, opens the
 * panel from a plant or a card, then says a line and closes the panel, measuring after each step.
 * The other keeps the panel open and puts each distinct guide line through the lying scroll. Both
 * depend on Fight having begun the battle, and the waits after each change let the layout settle
 * before it is measured.
 */
namespace MoonGarden.Tests;

/// <summary>
/// The guide's scroll hangs over the cottage, where the upgrade panel comes out; while the panel is out the scroll lies
/// below the lawn, and neither hides the other.
/// </summary>
public sealed class PromptDockTests : HudTest
{
    private const string LongLine = "这群坏乌鸦如果要抓走你的植物，你得快一步用手套挪走才行。";

    private static Node Prompt => Scenes.Top.Root.Part("Prompt");

    private static Node Panel => Scenes.Top.Root.Part("Upgrade");

    /// <summary>
    /// False opens the panel by a click on the planted shooter, true by holding its card in the bar
    /// for 0.4 seconds.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePanelOpenedOnAPlantOrACardLaysTheGuideWhereTheyDoNotOverlap(bool byCard)
    {
        Fight("SunFlower", "PeaShooter");
        PlantBase plant = PlantManager.Instance.Planting("PeaShooter", GameLevelList.GetPlantPosition(2, 2), 2, 2,
            PlantType.Normal, [0, 0, 0], "00", 0)!;
        Game.Run(0.5f);
        Assert.True(PromptText.Instance.IsShown, "the first day's guide is talking");
        // Measured before the panel opens, as both the overlap check and the final return to this
        // place compare against it.
        Rect hanging = Drawn(Prompt);

        if (byCard)
            Game.Hold(HeadlessGame.MiddleOf(BarCard("PeaShooter").Node), 0.4f);
        else
            Game.Click(plant.Node.Find("Body")!);
        Game.Run(0.5f);
        Assert.True(byCard ? Upgrade.Instance.IsOpenFor(BarCard("PeaShooter")) : Upgrade.Instance.IsOpenFor(plant));
        Assert.True(PromptText.Instance.IsShown);

        Rect panel = Drawn(Panel);
        // This is the precondition of the test: if the two places did not collide, the check below
        // would pass even with a scroll that never moved.
        Assert.True(hanging.Overlaps(panel), "where it hangs, the scroll lies over the open panel");
        Rect lying = Drawn(Prompt);
        Assert.False(lying.Overlaps(panel), $"the scroll at {lying} lies over the panel at {panel}");
        foreach (string neighbour in new[] { "Purse", "时停" })
            Assert.False(lying.Overlaps(Drawn(Scenes.Top.Root.Part(neighbour))), $"the lying scroll covers {neighbour}");

        // A line said while the panel is out lies as well, and the scroll hangs again once the panel is closed.
        PromptText.Instance.SetText(LongLine, 5);
        Game.Run(0.5f);
        Assert.False(Drawn(Prompt).Overlaps(Drawn(Panel)), "a new line hung the scroll over the panel again");

        Upgrade.Instance.Close();
        Game.Run(0.5f);
        Assert.True(Vector2.Distance(hanging.Center, Drawn(Prompt).Center) < 1, "the scroll hangs over the cottage again");
    }

    [Fact]
    public void EveryLineTheGuideSaysFitsTheLyingScrollOnTwoLinesAtTheLeastSize()
    {
        Fight("SunFlower", "PeaShooter");
        Upgrade.Instance.Unfold(null, BarCard("PeaShooter"));
        Game.Run(0.5f);
        Label label = Prompt.Find("Label")!.Get<Label>()!;
        // Brings the label's text size into the units of the scroll's parent, so that a
        // scaled-down scroll cannot pass the limit of 22 with a large nominal size.
        float toCanvas = label.Node.WorldScale.Y / Prompt.Parent!.WorldScale.Y;

        List<string> lines = [.. GameLevelList.StageKeys.SelectMany(LevelGuides.Lines).Distinct()];
        // Ties the constant to the stages' guides: should the line be reworded there, this fails
        // instead of leaving the other test on a text nobody says.
        Assert.Contains(LongLine, lines);
        Assert.All(lines, line =>
        {
            PromptText.Instance.SetText(line, 5);
            Game.Run(0.3f);
            Vector2 used = label.TextSize;
            float size = label.ShownSize * toCanvas;
            Assert.True(size >= 22, $"\"{line}\" is drawn at {size} units.");
            Assert.True(used.X <= label.Size.X + 0.5f && used.Y <= label.Size.Y + 0.5f, $"\"{line}\" runs out of the scroll.");
            // The first line takes one text size and the second adds LineSpacing times that size;
            // a third would exceed this height.
            Assert.True(used.Y <= label.ShownSize * (1 + label.LineSpacing) + 0.5f, $"\"{line}\" takes more than two lines.");
        });
    }

    // The pixels that one part of the screen draws by itself: every other branch is hidden while it is measured.
    private Rect Drawn(Node part)
    {
        List<Node> hidden = [];
        // Climbs from the part to the root and hides the siblings at each level, so the part's own
        // ancestors stay active. Only nodes that were active are noted, which keeps already hidden
        // ones hidden when the rest are restored.
        for (Node node = part; node.Parent is { } parent; node = parent)
        {
            foreach (Node sibling in parent.Children)
            {
                if (sibling != node && sibling.Active)
                {
                    sibling.Active = false;
                    hidden.Add(sibling);
                }
            }
        }

        Rect drawn = Game.Measure(new Viewport(1920, 1080));
        foreach (Node node in hidden)
            node.Active = true;
        return drawn;
    }
}
