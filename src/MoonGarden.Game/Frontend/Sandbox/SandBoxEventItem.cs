/*
 * Shows one sandbox event as a pressable row and keeps its chosen flag in step with the circle
 * picture. Create builds the row and wires the press, but the row has no event key until the
 * caller runs Init. From then on a press flips the flag and hands key and new state to the window.
 */
namespace MoonGarden.Game;

/// <summary>One level event in the custom editor, a ring that fills when it is chosen.</summary>
public sealed class SandBoxEventItem(CustomModeWindow window, Image circleImage) : Component
{
    public const float Width = 440, Height = 76;

    public string eventName { get; private set; } = "";
    public bool isChecked { get; private set; }

    public static SandBoxEventItem Create(CustomModeWindow window, Node parent, SandboxEvent item)
    {
        Image plank = parent.Image("Interface/Kit/Slot", 0, 0, Width, Height - 8).Named(item.eventTitle);
        Node row = plank.Node;
        Image circle = row.Image("Sandbox/Circle", -Width / 2 + 50, 0, 56);
        row.Caption(item.eventTitle, 32, 40, 0, Width - 140).Aligned(Align.Left);
        // What the event brings, drawn at the plank's right end.
        row.Figure(SandboxKit.FirstPicture("Sandbox/Event/" + item.eventName), Width / 2 - 48, 0, 60, 60);
        SandBoxEventItem component = row.Add(new SandBoxEventItem(window, circle));
        plank.OnClick(component.OnClickEvent);
        row.Add(new ButtonSound());
        return component;
    }

    public void Init(string name, bool chosen)
    {
        eventName = name;
        SetChecked(chosen);
    }

    /// <summary>
    /// Changes flag and picture without telling the window, so Init can show a starting state
    /// without reporting it back as a choice.
    /// </summary>
    public void SetChecked(bool chosen)
    {
        isChecked = chosen;
        circleImage.Picture = Tool.SpriteGet(chosen ? "Sandbox/CircleYes" : "Sandbox/Circle");
    }

    public void OnClickEvent()
    {
        SetChecked(!isChecked);
        window.OnEventToggleChanged(eventName, isChecked);
        SandboxKit.Tap();
    }
}
