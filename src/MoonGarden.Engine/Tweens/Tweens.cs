/*
 * Builds the tweens from a getter, a setter and a goal, and leaves the running to TweenRunner.
 * Nearly all methods go through Number, Point, Jump or Wobble, which choose how values are
 * blended. The getter is passed as a delegate so that the starting value can be read when the
 * tween begins, not when it is made. Constructing a tween already registers it with the current
 * world, so no separate start call is needed.
 */
namespace MoonGarden.Engine;

/// <summary>The ways to start a tween. Its target, by which it is killed, is whatever the method is called on.</summary>
public static class Tweens
{
    /// <summary>
    /// Matches the target by reference, so tweens made on the node's components, such as a
    /// Drawable's TweenAlpha, go on. Completions do not run.
    /// </summary>
    public static void KillTweens(this Node node) => World.Current.Tweens.Kill(node);

    public static void KillTweens(this Component component) => World.Current.Tweens.Kill(component);

    /// <summary>
    /// Start and goal are world points, written through Position each tick, so a moving parent does
    /// not shift the goal.
    /// </summary>
    public static ValueTween<Vector2> TweenPosition(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.Position, value => node.Position = value, to, seconds);

    public static ValueTween<float> TweenX(this Node node, float to, float seconds) =>
        Number(node, () => node.X, value => node.X = value, to, seconds);

    public static ValueTween<float> TweenY(this Node node, float to, float seconds) =>
        Number(node, () => node.Y, value => node.Y = value, to, seconds);

    public static ValueTween<Vector2> TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>
    /// Rereads the position at each write and replaces X alone, so a TweenLocalY can run beside it.
    /// </summary>
    public static ValueTween<float> TweenLocalX(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, to, seconds);

    public static ValueTween<float> TweenLocalY(this Node node, float to, float seconds) =>
        Number(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, to, seconds);

    /// <summary>Hops to a world point in arcs <paramref name="height"/> high; a negative height dips.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, float seconds, int hops = 1) =>
        Jump(node, () => node.Position, value => node.Position = value, to, height, seconds, hops);

    /// <summary>
    /// The arc is added to the local Y, so height is in the same units as LocalPosition.
    /// </summary>
    public static Tween TweenLocalJump(this Node node, Vector2 to, float height, float seconds, int hops = 1) =>
        Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, to, height, seconds, hops);

    public static ValueTween<Vector2> TweenScale(this Node node, Vector2 to, float seconds) =>
        Point(node, () => node.Scale, value => node.Scale = value, to, seconds);

    public static ValueTween<Vector2> TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Blends the plain number and does not look for the shorter turn: from 350 to 10 it goes back
    /// through 180.
    /// </summary>
    public static ValueTween<float> TweenRotation(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Fades the node with everything below it.</summary>
    public static ValueTween<float> TweenAlpha(this Node node, float to, float seconds) =>
        Number(node, () => node.Alpha, value => node.Alpha = value, to, seconds);

    /// <summary>
    /// The target is the drawable, not its node. The colour is reread at each write, so changes
    /// made to its other channels meanwhile are kept.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Drawable drawable, float to, float seconds) =>
        Number(drawable, () => drawable.Color.A, value => drawable.Color = drawable.Color.WithAlpha(value), to, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included, so beside a TweenAlpha on the same drawable the one
    /// made later wins.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Drawable drawable, Color to, float seconds) =>
        new(drawable, () => drawable.Color, value => drawable.Color = value, to, seconds, Color.Lerp);

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Number(image, () => image.Fill, value => image.Fill = value, to, seconds);

    public static ValueTween<Vector2> TweenSize(this Sprite sprite, Vector2 to, float seconds) =>
        Point(sprite, () => sprite.Size, value => sprite.Size = value, to, seconds);

    public static ValueTween<Vector2> TweenSize(this Widget widget, Vector2 to, float seconds) =>
        Point(widget, () => widget.Size, value => widget.Size = value, to, seconds);

    /// <summary>Any number; <paramref name="set"/> is told each value.</summary>
    public static ValueTween<float> TweenValue(this Component owner, float from, float to, float seconds, Action<float> set) =>
        Number(owner, () => from, set, to, seconds);

    /// <summary>Rattles the node, less and less, and leaves it where it was. <paramref name="strength"/> is in local units.</summary>
    public static Tween TweenShake(this Node node, float strength, float seconds) => Wobble(
        node, by => node.LocalPosition += by, seconds,
        t => strength * new Vector2(MathF.Sin(t * seconds * 71), MathF.Sin(t * seconds * 53 + 1)));

    /// <summary>Springs the scale out by <paramref name="amount"/> and back.</summary>
    public static Tween TweenPunchScale(this Node node, Vector2 amount, float seconds, int swings = 3) =>
        Wobble(node, by => node.Scale += by, seconds, t => amount * MathF.Sin(t * swings * MathF.PI));

    /// <summary>
    /// Each swing is half a sine wave: 3 swings go out, to the opposite side and out again, each
    /// smaller than the last.
    /// </summary>
    public static Tween TweenPunchPosition(this Node node, Vector2 amount, float seconds, int swings = 3) =>
        Wobble(node, by => node.LocalPosition += by, seconds, t => amount * MathF.Sin(t * swings * MathF.PI));

    /// <summary>A delayed call, in game time unless <see cref="Tween.InRealTime"/> follows.</summary>
    public static Tween After(this Component owner, float seconds, Action action) => Timer(owner, seconds).OnComplete(action);

    public static Tween After(this Node owner, float seconds, Action action) => Timer(owner, seconds).OnComplete(action);

    /// <summary>
    /// It starts with a duration of zero, which counts as done at its first advance, so add the
    /// steps in the same go that creates it.
    /// </summary>
    public static Sequence Sequence(this Node owner) => new(owner);

    public static Sequence Sequence(this Component owner) => new(owner);

    /// <summary>
    /// Counts from 0 to 1 into a setter that ignores the value; only the duration and the callbacks
    /// matter. With zero seconds it completes the first time it is advanced.
    /// </summary>
    internal static Tween Timer(object target, float seconds) => Number(target, static () => 0, static _ => { }, 1, seconds);

    /// <summary>
    /// float.Lerp does not clamp, so the Back curves can carry the value past either end.
    /// </summary>
    private static ValueTween<float> Number(object target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, get, set, to, seconds, float.Lerp);

    private static ValueTween<Vector2> Point(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, get, set, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Linear easing replaces the default OutQuad, so that all hops take equally long.
    /// </summary>
    private static Tween Jump(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float height, float seconds, int hops) =>
        new ValueTween<Vector2>(node, get, set, to, seconds, (from, goal, t) =>
        {
            // The fraction of the current hop: with 2 hops, t = 0.25 gives 0.5, the top, where the
            // lift is 4 * height * 0.25 = height. At t = 1 it is 0, so the node lands exactly on
            // the goal.
            float hop = t * hops % 1;
            return Vector2.Lerp(from, goal, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    // Adds only the change since the last tick, so that other movement of the same node goes on undisturbed.
    private static Tween Wobble(Node node, Action<Vector2> nudge, float seconds, Func<float, Vector2> swing)
    {
        // The offset now in effect, captured by the setter below, so each wobble keeps its own.
        Vector2 applied = Vector2.Zero;
        return Number(node, static () => 0, t =>
        {
            // The factor 1 - t fades the swing to zero at the end, so the last nudge takes back
            // whatever is still applied.
            Vector2 offset = swing(t) * (1 - t);
            // If 3 is applied and the new offset is 1, this nudges by -2. The nudges of a full run
            // add up to zero, whatever else moved the node meanwhile.
            nudge(offset - applied);
            applied = offset;
        }, 1, seconds).Eased(Ease.Linear);
    }
}
