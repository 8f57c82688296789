/*
 * Plays a short burst and then destroys its own node. Build assembles the blot and flecks under a
 * child node and attaches the component; Start sorts, turns and animates that child and schedules
 * the end. RowAt maps a height to a lawn row, from which Start takes the sorting order.
 */
namespace MoonGarden.Game;

/// <summary>The splash of a shot that struck: a blot that bursts open and fades, and a few flecks. Then it is gone.</summary>
internal sealed class Splat : Component
{
    private const float Seconds = 0.3f;

    private readonly Node _look;

    private Splat(Node look) => _look = look;

    public static void Build(Node node, Color tint)
    {
        Node look = node.Child("Look");
        look.AddGroup(SortingLayer.Subject);
        look.Child("Blot").AddSprite("Effect/Splat", SortingLayer.Subject).Color = tint;
        var flecks = new ParticleStyle("Particle/Dot")
        {
            Burst = 6,
            Speed = (1.5f, 3),
            Size = (0.25f, 0.45f),
            Life = (0.25f, 0.4f),
            Gravity = 6,
            Colors = [tint],
            Duration = 0,
        };
        look.Child("Flecks").Add(new Particles(flecks) { Layer = SortingLayer.Subject });
        node.Add(new Splat(look));
    }

    protected override void Start()
    {
        // In front of everything of the row it burst in.
        if (_look.Get<SortingGroup>() is { } group)
            group.Order = SubjectLayer.GetBulletLayer(RowAt(Node.Position.Y)) + 1;
        _look.Rotation = Rng.Range(0, 360f);
        _look.Scale = new Vector2(0.45f);
        _look.TweenScale(1.05f, Seconds).Eased(Ease.OutBack);
        // The fade waits 0.12 s and ends at 0.42 s, before the node goes at 0.45 s.
        _look.Find("Blot")!.TweenAlpha(0, Seconds).Delayed(Seconds * 0.4f).Eased(Ease.InQuad);
        this.After(Seconds * 1.5f, Node.Destroy);
    }

    internal static int RowAt(float height)
    {
        IReadOnlyList<float> lines = GameLevelList.Level.map.lawnListY;
        for (int row = lines.Count - 2; row >= 0; row--)
        {
            if (height >= lines[row] + GameManager.LawnOffsetY)
                return row;
        }

        return 0;
    }
}
