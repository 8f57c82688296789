namespace MoonGarden.Game;

public sealed partial class UpgradePath
{
    /// <summary>The distance between two rows, in the panel's canvas units.</summary>
    public const float Height = 174;

    /// <summary>A fresh row under the list; its click is its <see cref="OnClickDown"/>.</summary>
    internal static UpgradePath Build(Node list, int pathIndex)
    {
        Node row = list.Child("Path" + (pathIndex + 1));
        var parts = new UpgradePathParts(row, pathIndex);
        UpgradePath path = row.Add(new UpgradePath { _parts = parts });
        parts.Button.OnClick(path.OnClickDown).Swell = 0.02f;
        return path;
    }
}
