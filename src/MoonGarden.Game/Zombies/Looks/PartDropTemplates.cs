namespace MoonGarden.Game;

/// <summary>The templates of the falling pieces: each a piece of the zombie's own rig, cut loose.</summary>
internal sealed class PartDropTemplates : IContent
{
    public void Declare(Content content)
    {
        foreach (ZombiePart part in ZombieParts.All)
            content.Template($"Effect/{part.Effect}", node => Build(node, part));
    }

    private static void Build(Node node, ZombiePart part)
    {
        node.AddGroup(SortingLayer.Subject);
        // The rig's feet lie below the effect's point, so the piece shows just where it was.
        Node rig = node.Child("Rig", -part.Offset.X, -part.Offset.Y).AddRig(part.Look);
        Node piece = rig.Part(part.Part);
        piece.SetParent(rig);
        foreach (Node other in rig.Children.Where(child => child != piece))
            other.Active = false;
        foreach (string without in part.Without)
        {
            if (piece.Search(without) is { } hidden)
                hidden.Active = false;
        }

        piece.Active = true;
        node.Add(new PartFall(part));
    }
}
