namespace MoonGarden.Engine;

/// <summary>A component of which a scene has one, reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Set before any hook runs. Outside its scene, test it with <c>Instance.Exists()</c>.</summary>
    public static T Instance { get; private set; } = null!;

    internal override void Attach(Node node)
    {
        base.Attach(node);
        Instance = (T)this;
    }
}
