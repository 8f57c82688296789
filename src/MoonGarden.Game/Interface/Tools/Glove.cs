namespace MoonGarden.Game;

/// <summary>The glove button: lifts a plant and puts it down in another cell, then cools down.</summary>
public sealed class Glove : Singleton<Glove>
{
    private bool isCoolingDown;

    public bool IsCoolingDown => isCoolingDown;

    public void OnEnterCooldown() => isCoolingDown = true;
}
