namespace MoonGarden.Game;

/// <summary>Takes the tools of the fight out of the way while the seed cabinet is open, and brings them back after.</summary>
public sealed class CardPool(Node spareParent) : Singleton<CardPool>
{
    private readonly Node spareParent = spareParent;
    private bool isMoved;

    public void MoveToPool()
    {
        if (isMoved)
            return;
        isMoved = true;
        Move(Node, spareParent);
    }

    public void RestorePool()
    {
        if (!isMoved)
            return;
        isMoved = false;
        Move(spareParent, Node);
    }

    private static void Move(Node from, Node to)
    {
        foreach (Node child in from.Children.ToList())
            child.SetParent(to);
    }
}
