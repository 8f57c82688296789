namespace MoonGarden.Game;

/// <summary>The options window. In a battle it is the pause menu, and resumes the game when it closes.</summary>
public sealed class SetupWindow : Component
{
    public void SetInGame(bool inGame) { }
}
