namespace MoonGarden.Game;

/// <summary>The settings of the sandbox's free level.</summary>
public sealed record FreeData : SaveRecord<FreeData>, ISandboxSettings
{
    public string title { get; set; } = "";
    public string map { get; set; } = "GrassDay";

    /// <summary>The glove's cooldown in seconds.</summary>
    public int gloveTime { get; set; }

    public int sun { get; set; } = 999999;
    public bool cardCooldown { get; set; }

    public override FreeData Copy() => this with { title = title ?? "", map = map ?? "" };
}
