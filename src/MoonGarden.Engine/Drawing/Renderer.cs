using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace MoonGarden.Engine;

/// <summary>Draws the loaded scenes: walks each tree, sorts what it finds, and hands it to the <see cref="Painter"/>.</summary>
/// <param name="gpu">The context that will be drawn to, or none for a raster surface.</param>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    private readonly Stack<List<Item>> _spareLists = [];
    private readonly List<(Rect Pixels, SpriteMask Mask)> _masks = [];
    private List<Item> _top = [];
    private Scene? _lastScene;
    private int _sequence;

    public Painter Painter { get; } = new(gpu);

    public void Draw(SKCanvas canvas, Viewport viewport)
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

        Painter.Flush(canvas);
    }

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

        foreach (Component component in node.ComponentList)
        {
            if (component is Drawable { Enabled: true } drawable)
            {
                context.Items.Add(new Item
                {
                    Key = KeyOf(drawable, context.OnCanvas),
                    What = drawable,
                    ToScreen = toScreen,
                    Alpha = context.Alpha,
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

        foreach (Node child in node.ChildList)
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

        foreach (int place in places.AsSpan(0, span.Length))
        {
            ref Item item = ref span[place];
            int order = outerOrder ?? item.What.Order;
            if (item.Members is not null)
            {
                Paint(item.Members, order);
                continue;
            }

            // Only drawables are listed without members; a checked cast here cost a tenth of collecting the frame.
            Drawable drawable = Unsafe.As<Drawable>(item.What);
            Rect clip = drawable.Masked ? item.Clip.Intersect(MaskFor(order)) : item.Clip;
            Color color = (drawable.Material is { } material ? drawable.Color * material.Tint : drawable.Color).Faded(item.Alpha);
            if (clip.IsEmpty)
                continue;
            Painter.Style = new PaintStyle(clip, drawable.Exposure * (drawable.Material?.Exposure ?? 1), drawable.Additive);
            drawable.Draw(Painter, item.ToScreen, color);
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
        public float Alpha;
        public Rect Clip;
    }
}
