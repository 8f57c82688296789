namespace MoonGarden.Engine;

/// <summary>One-line ways to put art on a node.</summary>
public static class Figures
{
    public static Sprite AddSprite(this Node node, string picture, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        node.Add(new Sprite(Assets.Picture(picture)) { Layer = layer, Order = order });

    public static SortingGroup AddGroup(this Node node, SortingLayer layer, int order = 0) => node.Add(new SortingGroup(layer, order));

    /// <summary>
    /// Gives the node a child for each part of a rig: named by the part's id, standing on its pivot, with a sprite whose
    /// order is the part's place in the file. A <see cref="SortingGroup"/> on or above the node keeps them together.
    /// </summary>
    public static Node AddRig(this Node node, string artwork)
    {
        IReadOnlyList<RigPart> parts = Assets.Artwork(artwork)?.Parts ?? [];
        var made = new Node?[parts.Count];
        for (int i = 0; i < parts.Count; i++)
            Make(i);
        return node;

        Node Make(int index)
        {
            if (made[index] is { } done)
                return done;

            RigPart part = parts[index];
            int parent = parts.Count - 1;
            while (parent >= 0 && parts[parent].Name != part.Parent)
                parent--;

            Vector2 at = (part.Pivot - (parent < 0 ? Vector2.Zero : parts[parent].Pivot)) * Sprite.UnitsPerPictureUnit;
            Node child = (parent < 0 ? node : Make(parent)).Child(part.Name, at.X, at.Y);
            child.Add(new Sprite(part.Picture) { Order = index });
            child.Active = part.Shown != RigPart.Showing.ByCode;
            child.Pose.Alpha = part.Shown == RigPart.Showing.ByClip ? 0 : 1;
            return made[index] = child;
        }
    }

    public static Animator Animate(this Node node, Clip clip) => node.Add(new Animator(clip));

    public static Animator Animate(this Node node, AnimationGraph graph) => node.Add(new Animator(graph));

    /// <summary>A child of a canvas node inside which world units hold: the place for rigs, sprites and particles on a screen.</summary>
    public static Node WorldInset(this Node node, string name, float x = 0, float y = 0, float scale = 1)
    {
        Node inset = node.Child(name, x, y).Scaled(scale * Canvas.UnitsPerWorldUnit);
        inset.Add(new SortingGroup());
        return inset;
    }
}
