/*
 * Builds the scenery once, in Start, as child nodes placed by the level's flags and gameplay type.
 * Movement afterwards belongs to the components attached here, which react to rain and wind on
 * their own.
 */
namespace MoonGarden.Game;

/// <summary>Lays out the lawn's living decorations for the level: what the house hides, what the mode shows.</summary>
public sealed class LawnDecorations : Component
{
    private static readonly Vector2 QuinceletBoxAt = new(-6.9f, -4.55f);

    /// <summary>
    /// Null until Start has run, and afterwards too unless the gameplay is Zombie and the map has a
    /// sixth x entry.
    /// </summary>
    public Node? RedLine { get; private set; }

    public Node? QuinceletBox { get; private set; }

    protected override void Start()
    {
        GameLevel level = GameLevelList.Level;
        GameplayType gameplay = GameLevelList.gameplayType;

        DecorationTemplates.Reeds(Node, new Vector2(-9.1f, -3.9f), 0.9f);
        DecorationTemplates.Reeds(Node, new Vector2(-6.9f, -5.2f), 0.75f);

        if (!level.towerDefense)
        {
            DecorationTemplates.Rabbit(Node, "Rabbit1", new Vector2(-7.6f, -2.9f), "").Add(new RabbitCruise());
            // This position repeats RabbitIntroverted.Out: that component moves its rabbit only
            // when the rain changes, so another start here would not be returned to after a
            // shower.
            DecorationTemplates.Rabbit(Node, "Rabbit2", new Vector2(-7.2f, -2.2f), "#Grey").Add(new RabbitIntroverted());
        }

        Node pair = Node.Child("Observers");
        pair.Add(new RabbitObserve(DecorationTemplates.Rabbit(pair, "Left", new Vector2(-4.6f, -6.4f), "#Brown"),
            DecorationTemplates.Rabbit(pair, "Right", new Vector2(-4f, -6.4f), "")));

        bool ownsMascot = GeneralCache.GetPlantList().Contains(Card.Mascot);
        if (ownsMascot && !level.noQuincelet && gameplay is not (GameplayType.Zombie or GameplayType.Jar))
        {
            QuinceletBox = Node.Child("QuinceletBox", QuinceletBoxAt.X, QuinceletBoxAt.Y);
            QuinceletBox.AddSprite("Background/QuinceletBox", SortingLayer.Background, 13).Node.Scale = new Vector2(0.8f);
        }

        // The zombies of the I-am-zombie game may be sent in only right of this line.
        if (gameplay == GameplayType.Zombie && level.map.lawnListX.Count > 5)
        {
            Map map = level.map;
            float top = map.lawnListY[^1], bottom = map.lawnListY[0];
            // Index 5 matches the lowest column HandheldManager.ZombieColumn allows, so the two
            // must change together.
            RedLine = Node.Child("RedLine", map.lawnListX[5], (top + bottom) / 2);
            Sprite line = RedLine.AddSprite("Background/RedLine", SortingLayer.Background, 13);
            // With top 2 and bottom -4 the node sits at -1 and the line is 6.4 high.
            line.Size = new Vector2(0.4f, top - bottom + 0.4f);
        }
    }
}
