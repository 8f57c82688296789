namespace MoonGarden.Engine;

public sealed partial class Node
{
    private bool _active = true;

    /// <summary>The node's own switch. Off hides and stops it with everything below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh();
        }
    }

    /// <summary>Active, as are all its parents, and in a scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary><see cref="Destroy"/> was called: it gets no more updates and goes at the end of this tick.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsGone { get; private set; }

    /// <summary>Counts the times it stopped being live, so that a routine can tell an earlier life from this one.</summary>
    internal int Life { get; private set; }

    internal bool HasPointerTarget { get; private set; }

    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Current.QueueDestroy(this);
    }

    internal static Node RootOf(Scene scene) => new(scene.Name) { Scene = scene, IsLive = true };

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        IsDoomed = true;
        Active = false;
        RunDestroyHooks();
        MarkGone();
        Parent?._children.Remove(this);
    }

    private void RunDestroyHooks()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].RunDestroy();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RunDestroyHooks();
    }

    private void MarkGone()
    {
        IsGone = IsDoomed = true;
        foreach (Node child in _children)
            child.MarkGone();
    }

    // Two passes, so that every hook sees the whole subtree in its new state.
    private void Refresh()
    {
        Inherit();
        SyncComponents();
    }

    private void Inherit()
    {
        bool wasLive = IsLive;
        Scene = Parent?.Scene ?? Scene;
        IsLive = _active && (Parent?.IsLive ?? Scene is not null);
        if (wasLive && !IsLive)
            Life++;
        foreach (Node child in _children)
            child.Inherit();
    }

    // By index: hooks add components and children.
    private void SyncComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Sync();
        for (int i = 0; i < _children.Count; i++)
            _children[i].SyncComponents();
    }
}
