namespace MoonGarden.Game;

/// <summary>The centre texts; Ready is the ready-set-plant sequence.</summary>
public sealed class RemindText : Singleton<RemindText>
{
    public void Create(RemindTextType type) { }
}
