namespace MoonGarden.Game;

/// <summary>The conveyor belt that brings free cards.</summary>
public sealed class Conveyor : Singleton<Conveyor>
{
    public void StartConveyor() { }

    /// <summary>Closes the cards up after one was used.</summary>
    public void StartUpdateCardPositionCoroutine() { }
}
