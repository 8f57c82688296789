namespace MoonGarden.Game;

/// <summary>Removes its effect once its particles have had their time.</summary>
public sealed class RemoveAfter(float seconds) : Component
{
    protected override void Start() => this.After(seconds, Node.Destroy);
}
