namespace MoonGarden.Engine;

public sealed partial class Node
{
    // The renderer asks every node for these each frame.
    internal SortingGroup? Group;
    internal Animator? Animator;
    internal ClipRect? ClipRect;

    /// <summary>
    /// Has the pictures of this node and everything below it, shown or hidden, rasterised at their size by the next frame,
    /// so that the first of a kind to come on stage costs that frame nothing.
    /// </summary>
    public void PrepareToDraw()
    {
        foreach (Sprite sprite in GetAll<Sprite>(includeInactive: true))
        {
            if (sprite.Picture is { } picture && !sprite.IsSized)
            {
                Vector2 scale = Vector2.Abs(sprite.Node.WorldScale);
                Painter.Prepare(picture, MathF.Max(scale.X, scale.Y));
            }
        }
    }
}
