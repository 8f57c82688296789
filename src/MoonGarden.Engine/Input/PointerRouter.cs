/*
 * Turns pointer movement and buttons into calls on components, with widgets taken from a set and
 * areas from the top scene's triggers. Hover keeps the widget, its control and the area in fields
 * that the other methods read, so Press, Release and Wheel each run it first: several events may
 * come in one tick. Press remembers its target for each button, and for the primary one a drag
 * target, which Drag feeds and Release clears.
 */
namespace MoonGarden.Engine;

/// <summary>Finds what the pointer is on in the top scene, controls before areas, and tells it.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that wanders this many canvas units is a drag, and no longer a click.</summary>
    private const float DragThreshold = 14;

    private readonly Node?[] _pressed = new Node?[2];
    private Widget? _widget;
    private Node? _control;
    private Node? _area;
    private IDragTarget? _dragTarget;
    private Vector2 _wandered;
    private bool _dragging;

    public HashSet<Widget> Widgets { get; } = [];

    public bool IsOverInterface => _widget is not null;

    public Node? TargetAt(Vector2 point)
    {
        Vector2 inWorld = Scenes.Top.Camera.Position + point / Canvas.UnitsPerWorldUnit;
        return TopWidgetAt(inWorld) is { } widget ? ControlOf(widget) : Scenes.Top.Triggers.Pick(inWorld)?.Node;
    }

    public void Hover()
    {
        _widget = TopWidgetAt(Input.PointerInWorld);
        Pass(ref _control, ControlOf(_widget));
        // The area is tracked even under a widget, so a control and an area can be hovered
        // together; Press then lets the widget win.
        Pass(ref _area, Scenes.Top.Triggers.Pick(Input.PointerInWorld)?.Node);
    }

    public void Linger()
    {
        Tell(_control, default, static (target, _) => target.OnPointerOver());
        Tell(_area, default, static (target, _) => target.OnPointerOver());
    }

    public void Press(PointerButton button)
    {
        Hover();
        // A widget with no control on or above it still swallows the press, since the result is
        // null and not the area. Areas get only the primary button.
        Node? pressed = _pressed[(int)button] = IsOverInterface ? _control : button == PointerButton.Primary ? _area : null;
        Input.TextTarget?.OnPress(pressed);
        if (button == PointerButton.Primary)
            (_dragTarget, _wandered, _dragging) = (_widget?.Node.GetInParents<IDragTarget>(), Vector2.Zero, false);
        Tell(pressed, button, static (target, button) => target.OnPointerDown(button));
    }

    public void Drag(Vector2 by)
    {
        if (_dragTarget is not Component { IsRunning: true } dragged)
            return;

        _wandered += by;
        // Dragging starts at once if the drag target's own node was pressed, otherwise only past
        // the threshold, and then lasts until release. Moves of 10 and 5 in one direction hold
        // back the first, then deliver all 15 together.
        _dragging |= dragged.Node == _pressed[0] || _wandered.Length() > DragThreshold;
        if (!_dragging)
            return;
        _dragTarget.OnDrag(_wandered);
        _wandered = Vector2.Zero;
    }

    public void Release(PointerButton button)
    {
        Hover();
        Node? pressed = _pressed[(int)button];
        // Worked out before the fields are cleared below. Dragging a list by a button inside it
        // makes this true and drops the click, while dragging the pressed node itself still allows
        // one.
        bool draggedAnother = _dragging && (_dragTarget as Component)?.Node != pressed;
        _pressed[(int)button] = null;
        if (button == PointerButton.Primary)
            (_dragTarget, _dragging) = (null, false);

        Tell(pressed, button, static (target, button) => target.OnPointerUp(button));
        if (!draggedAnother && (pressed == _control || pressed == _area))
            Tell(pressed, button, static (target, button) => target.OnClick(button));
    }

    public void Wheel(float notches)
    {
        Hover();
        _widget?.Node.GetInParents<IWheelTarget>()?.OnWheel(notches);
    }

    private static Node? ControlOf(Widget? widget)
    {
        Node? node = widget?.Node;
        while (node is { HasPointerTarget: false })
            node = node.Parent;
        return node;
    }

    private static void Pass(ref Node? current, Node? next)
    {
        if (current == next)
            return;
        Node? left = current;
        current = next;
        Tell(left, default, static (target, _) => target.OnPointerExit());
        Tell(next, default, static (target, _) => target.OnPointerEnter());
    }

    private static void Tell(Node? node, PointerButton button, Action<IPointerTarget, PointerButton> message)
    {
        // Both conditions are tested anew each round, because a handler may doom the node or
        // change its components.
        for (int i = 0; node is { IsDoomed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and Component { IsRunning: true })
                message(target, button);
        }
    }

    private static bool IsAbove(Widget a, Widget b)
    {
        (Canvas? own, Canvas? other) = (a.Node.GetInParents<Canvas>(), b.Node.GetInParents<Canvas>());
        // Layer decides before order, and having no canvas sorts below having one, as null
        // compares lowest.
        int byCanvas = (own?.Layer, own?.Order).CompareTo((other?.Layer, other?.Order));
        if (byCanvas != 0)
            return byCanvas > 0;
        return own == other || own is null || other is null ? IsLaterInTree(a.Node, b.Node) : IsLaterInTree(own.Node, other.Node);
    }

    private static bool IsLaterInTree(Node a, Node b)
    {
        int deeper = DepthOf(a) - DepthOf(b);
        for (int i = 0; i < deeper; i++)
            a = a.Parent!;
        for (int i = 0; i > deeper; i--)
            b = b.Parent!;
        // Once both are at one depth, meeting in the same node means that one lay below the other,
        // and the deeper is later. With depths 4 and 2, a climbs twice and wins.
        if (a == b)
            return deeper > 0;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;

        static int DepthOf(Node node) => node.Parent is null ? 0 : 1 + DepthOf(node.Parent);
    }

    private Widget? TopWidgetAt(Vector2 inWorld)
    {
        Scene scene = Scenes.Top;
        Widget? top = null;
        foreach (Widget widget in Widgets)
        {
            if ((widget.Blocks || widget.Node.HasPointerTarget) && widget.Node.Scene == scene && widget.IsHit(inWorld)
                && (top is null || IsAbove(widget, top)))
            {
                top = widget;
            }
        }

        return top;
    }
}
