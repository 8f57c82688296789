namespace MoonGarden.Game;

/// <summary>One mask a row, through which what climbs out of the ground shows only above the ground.</summary>
public sealed class AppearManager : Component
{
    // The window of a row's mask, from its standing line upwards, in world units.
    private static readonly Rect Window = new(-30, 0, 60, 20);

    private static readonly Template Mask = new("RowMask", node => node.Add(new SpriteMask(Window)));

    protected override void Start()
    {
        IReadOnlyList<float> lines = GameLevelList.Level.map.lawnListY;
        for (int row = 0; row < lines.Count - 1; row++)
        {
            Node mask = Mask.Create(Node, new Vector2(0, lines[row] + GameManager.LawnOffsetY));
            List<int> orders = SubjectLayer.GetMaskLayer(row);
            SpriteMask sprite = mask.Require<SpriteMask>();
            (sprite.BackOrder, sprite.FrontOrder) = (orders[0], orders[1]);
        }
    }
}
