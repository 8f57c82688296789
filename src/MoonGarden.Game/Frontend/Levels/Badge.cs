namespace MoonGarden.Game;

/// <summary>The medal of a mode, for the share of its stages cleared. It stands under a node named after the mode.</summary>
public sealed class Badge(Image badgeImage) : Component
{
    public string? Medal { get; private set; }

    /// <summary>Iron, then bronze from a third, silver from two thirds and gold for all; none while nothing is cleared.</summary>
    public static string? MedalFor(Model model, IEnumerable<string> stageList)
    {
        List<string> keys = [.. model.StageKeys];
        int total = keys.Count;
        int cleared = Tool.ListIntersectResult(keys, [.. stageList]).Distinct().Count();
        if (cleared == 0)
            return null;
        if (cleared >= total)
            return "Gold";
        if (total * 0.666f <= cleared)
            return "Silver";
        return total * 0.333f <= cleared ? "Bronze" : "Iron";
    }

    protected override void Start()
    {
        Model model = ModelList.GetModelByName(Node.Parent?.Name ?? "");
        Medal = MedalFor(model, GeneralCache.GetStageList());
        badgeImage.Node.Active = Medal is not null;
        if (Medal is not null)
            badgeImage.Picture = Tool.SpriteGet("ModelLevel/Badge/" + Medal);
    }

    /// <summary>A badge at that place on the node of a mode's tile.</summary>
    public static Badge Pin(Node modeTile, float x, float y, float size = 64)
    {
        Node node = modeTile.Child("Badge", x, y);
        return node.Add(new Badge(node.Image("ModelLevel/Badge", 0, 0, size)));
    }
}
