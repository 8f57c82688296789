using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>Draws the loaded scenes: walks each tree, sorts what it finds, and hands it to the <see cref="Painter"/>.</summary>
/// <param name="gpu">The context that will be drawn to, or none for a raster surface.</param>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    /// <summary>How many drawables ahead of its turn each is fetched: enough to cover a trip to memory.</summary>
    private const int PrefetchAhead = 6;

    private readonly Stack<List<Item>> _spareLists = [];
    private readonly List<(Rect Pixels, SpriteMask Mask)> _masks = [];
    private List<Item> _top = [];
    private Scene? _lastScene;
    private int _sequence;

    public Painter Painter { get; } = new(gpu);

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        Collect(viewport);
        Submit(canvas);
    }

    /// <summary>Collects what the loaded scenes show, to be drawn by <see cref="Submit"/>.</summary>
    public void Collect(Viewport viewport)
    {
        IReadOnlyList<Scene> scenes = Scenes.Loaded;
        Scene? main = scenes.Count > 0 ? scenes[0] : null;
        Painter.Begin(viewport, newScene: main != _lastScene);
        _lastScene = main;

        for (int i = 0; i < scenes.Count; i++)
        {
            _masks.Clear();
            _sequence = 0;
            _top = RentList();
            Painter.WorldToScreen = viewport.WorldToPixels(scenes[i].Camera.Position);
            Collect(scenes[i].Root, Painter.WorldToScreen, new Context(_top, 1, viewport.Pixels, OnCanvas: false));
            Paint(_top, outerOrder: null);
        }
    }

    /// <summary>Draws what was collected last on <paramref name="canvas"/>.</summary>
    public void Submit(SKCanvas canvas) => Painter.Flush(canvas);

    public void Dispose() => Painter.Dispose();

    private void Collect(Node node, in Matrix3x2 parentToScreen, Context context)
    {
        node.Animator?.ApplyPose();
        ref Pose pose = ref node.Pose;
        context.Alpha *= node.Alpha * pose.Alpha;
        if (context.Alpha < 1 / 255f)
            return;

        Vector2 offset = context.OnCanvas ? pose.Offset : pose.Offset * Sprite.UnitsPerPictureUnit;
        Matrix3x2 toScreen = Maths.Place(node.LocalPosition + offset, node.Rotation + pose.Angle, node.Scale * pose.Scale) * parentToScreen;

        if (node.Group is { Enabled: true } group)
        {
            // A canvas takes its own place among the layers, wherever in the tree it is.
            List<Item> members = RentList();
            (group is Canvas ? _top : context.Items).Add(
                new Item { Key = KeyOf(group, context.OnCanvas && group is not Canvas), What = group, Members = members });
            (context.Items, context.OnCanvas) = (members, group is Canvas);
        }

        foreach (Component component in CollectionsMarshal.AsSpan(node.ComponentList))
        {
            if (component is Drawable { Enabled: true } drawable)
            {
                // All that painting needs of the drawable but its shape is taken now, while it is at hand.
                Material? material = drawable.Material;
                context.Items.Add(new Item
                {
                    Key = KeyOf(drawable, context.OnCanvas),
                    What = drawable,
                    ToScreen = toScreen,
                    Color = (material is null ? drawable.Color : drawable.Color * material.ShownTint).Faded(context.Alpha),
                    Exposure = material is null ? drawable.Exposure : drawable.Exposure * material.Exposure,
                    Additive = drawable.Additive,
                    Masked = drawable.Masked,
                    Clip = context.Clip,
                });
            }
            else if (component is SpriteMask { Enabled: true } mask)
            {
                _masks.Add((mask.Window.Transformed(toScreen), mask));
            }
        }

        if (node.ClipRect is { Enabled: true } clip)
            context.Clip = context.Clip.Intersect(clip.Rect.Transformed(toScreen));

        // All the children's fields at once, rather than one trip to memory a child.
        Span<Node> children = CollectionsMarshal.AsSpan(node.ChildList);
        foreach (Node child in children)
            Memory.Prefetch(child);
        foreach (Node child in children)
        {
            if (child.Active)
                Collect(child, toScreen, context);
        }
    }

    /// <summary>Layer, order and place in the tree as one number. On a canvas only the place in the tree counts.</summary>
    private long KeyOf(Sorted what, bool onCanvas) =>
        onCanvas ? _sequence++ : ((long)what.Layer << 56) + ((what.Order + (1L << 31)) << 24) + _sequence++;

    private void Paint(List<Item> items, int? outerOrder)
    {
        // The keys are sorted with the items' places, which moves a fraction of the bytes that sorting the items would.
        Span<Item> span = CollectionsMarshal.AsSpan(items);
        long[] keys = ArrayPool<long>.Shared.Rent(span.Length);
        int[] places = ArrayPool<int>.Shared.Rent(span.Length);
        for (int i = 0; i < span.Length; i++)
            (keys[i], places[i]) = (span[i].Key, i);
        keys.AsSpan(0, span.Length).Sort(places.AsSpan(0, span.Length));

        ReadOnlySpan<int> sorted = places.AsSpan(0, span.Length);
        for (int i = 0; i < sorted.Length; i++)
        {
            // The drawables come in an order of their own, far from where they lie in memory: each is asked for early.
            if (i + PrefetchAhead < sorted.Length)
                Memory.Prefetch(span[sorted[i + PrefetchAhead]].What);
            ref Item item = ref span[sorted[i]];
            int order = outerOrder ?? item.What.Order;
            if (item.Members is not null)
            {
                Paint(item.Members, order);
                continue;
            }

            // Only drawables are listed without members; a checked cast here cost a tenth of collecting the frame.
            Rect clip = item.Masked ? item.Clip.Intersect(MaskFor(order)) : item.Clip;
            if (clip.IsEmpty)
                continue;
            Painter.Style = new PaintStyle(clip, item.Exposure, item.Additive);
            Unsafe.As<Drawable>(item.What).Draw(Painter, item.ToScreen, item.Color);
        }

        ArrayPool<long>.Shared.Return(keys);
        ArrayPool<int>.Shared.Return(places);
        items.Clear();
        _spareLists.Push(items);
    }

    private Rect MaskFor(int order)
    {
        foreach ((Rect pixels, SpriteMask mask) in _masks)
        {
            if (order > mask.BackOrder && order <= mask.FrontOrder)
                return pixels;
        }

        return default;
    }

    private List<Item> RentList() => _spareLists.TryPop(out List<Item>? list) ? list : [];

    private record struct Context(List<Item> Items, float Alpha, Rect Clip, bool OnCanvas);

    private struct Item
    {
        public long Key;
        public Sorted What;
        public List<Item>? Members;
        public Matrix3x2 ToScreen;
        public Color Color;
        public float Exposure;
        public bool Additive, Masked;
        public Rect Clip;
    }
}
