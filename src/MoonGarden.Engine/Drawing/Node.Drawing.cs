namespace MoonGarden.Engine;

public sealed partial class Node
{
    // The renderer asks every node for these each frame.
    internal SortingGroup? Group;
    internal Animator? Animator;
    internal ClipRect? ClipRect;
}
