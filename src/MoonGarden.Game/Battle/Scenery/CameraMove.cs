namespace MoonGarden.Game;

/// <summary>Slides the camera right to show the coming zombies, and back when the battle is prepared.</summary>
public sealed class CameraMove : Component
{
    public void Angle(bool target) { }

    public void GameStateChange(GameState state) { }
}
