namespace MoonGarden.Game;

/// <summary>What both sandbox battles are set up with: a title, a lawn, the glove, the starting sun and card recharge.</summary>
public interface ISandboxSettings
{
    string title { get; set; }
    string map { get; set; }
    int gloveTime { get; set; }
    int sun { get; set; }
    bool cardCooldown { get; set; }
}
