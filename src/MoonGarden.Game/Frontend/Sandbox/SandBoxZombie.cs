/*
 * Builds a zombie's card and keeps its enabled flag, check mark and shade in agreement. Create
 * makes the nodes and wires the press, then Init supplies the name under which later presses
 * report to the window. A press picks the enable or disable handler from the current flag; both
 * update the card first and the window second.
 */
namespace MoonGarden.Game;

/// <summary>A met zombie's card in the custom editor: press it to let the kind come or keep it away.</summary>
public sealed class SandBoxZombie(CustomModeWindow window, Node enableObject, Node barred) : Component
{
    public const float Width = 200, Height = 230;

    public string zombieName { get; private set; } = "";
    public bool isEnabled { get; private set; }

    public static SandBoxZombie Create(CustomModeWindow window, Node parent, IllustratedZombieData zombie)
    {
        Image face = parent.Image("Interface/Kit/Paper", 0, 0, Width - 20, Height - 10).Named(zombie.zombieName);
        face.Blocks = false;
        Node card = face.Node;
        card.Figure(AlmanacFigures.ZombiePicture(zombie.zombieName), 0, 26, 130, 120);
        Label name = card.Text(zombie.zombieNickName, 22, 0, -58, Width - 62, 56);
        name.LeastFontSize = 22;
        Node barred = card.Child("Away");
        barred.Add(new Block(Width - 36, Height - 26) { Color = Color.Hex("#1a121880") });
        // The check sits near the upper right corner, at (64, 81) from the card's centre.
        Node check = card.Image(Switch.Box + "Open", Width / 2 - 36, Height / 2 - 34, 54).Node;
        SandBoxZombie component = card.Add(new SandBoxZombie(window, check, barred));
        face.OnClick(() =>
        {
            if (component.isEnabled)
                component.OnClickDisable();
            else
                component.OnClickEnable();
        });
        card.Add(new ButtonSound());
        return component;
    }

    public void Init(string name, bool enabled)
    {
        zombieName = name;
        EnableChanged(enabled);
    }

    /// <summary>
    /// The check and the shade are opposites, so exactly one is active after this call. It does not
    /// notify the window, which lets Init set the starting state silently.
    /// </summary>
    public void EnableChanged(bool enabled)
    {
        isEnabled = enabled;
        enableObject.Active = enabled;
        barred.Active = !enabled;
    }

    public void OnClickEnable()
    {
        EnableChanged(true);
        window.AddEnabledZombie(zombieName);
        SandboxKit.Tap();
    }

    public void OnClickDisable()
    {
        EnableChanged(false);
        window.RemoveEnabledZombie(zombieName);
        SandboxKit.Tap();
    }
}
