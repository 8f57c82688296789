namespace MoonGarden.Game;

/// <summary>Lets the fall clip, on the flower's figure, tell the sign that the flower stands again.</summary>
internal sealed class VaseFlowerLink(Action finished) : Component
{
    public void Finish() => finished();
}
