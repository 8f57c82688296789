namespace MoonGarden.Engine;

public sealed partial class Node
{
    // The renderer asks every node for these each frame.
    internal SortingGroup? Group;
    internal Animator? Animator;
    internal ClipRect? ClipRect;

    /// <summary>
    /// Has the pictures of this node and everything below it, shown or hidden, rasterised at their size by the next frame,
    /// with the light of those that add it, so that the first of a kind to come on stage costs that frame nothing.
    /// </summary>
    public void PrepareToDraw()
    {
        foreach (Sprite sprite in GetAll<Sprite>(includeInactive: true))
        {
            if (sprite.Picture is { } picture && !sprite.IsSized)
            {
                Vector2 scale = Vector2.Abs(sprite.Node.WorldScale);
                Painter.Prepare(picture, MathF.Max(scale.X, scale.Y), sprite.Additive);
            }
        }

        // An image is laid on its rectangle of the canvas, whose unit is a hundredth of the world's.
        foreach (Image image in GetAll<Image>(includeInactive: true))
        {
            if (image.Picture is { } picture && !picture.Ink.IsEmpty)
            {
                Vector2 stretch = image.Size / (image.Mode == ImageMode.Fit ? picture.Ink.Size : picture.Frame.Size);
                Vector2 scale = Vector2.Abs(image.Node.WorldScale) * Canvas.UnitsPerWorldUnit * stretch;
                Painter.Prepare(picture, MathF.Max(scale.X, scale.Y), image.Additive);
            }
        }
    }
}
