/*
 * Draws a pole with a cloth low on it, and runs the cloth up when Rising is called; Init only
 * places the pole along the meter.
 */
namespace MoonGarden.Game;

/// <summary>A pole on the progress meter whose flag runs up when its round's last wave comes.</summary>
public sealed class FlagMeterFlag(Node flag) : Component
{
    public static readonly Template Template = new("Interface/MeterFlag", node =>
    {
        node.Image("Interface/Hud/MeterPole", 0, 20, 16, 66);
        Node cloth = node.Child("Flag", -13, 8);
        cloth.Image("Interface/Hud/MeterFlag", 0, 0, 44, 34);
        node.Add(new FlagMeterFlag(cloth));
    });

    private readonly Node _flag = flag;
    private readonly float _risingHeight = 30;

    public bool HasRisen { get; private set; }

    public void Init(Vector2 localPosition) => Node.LocalPosition = localPosition;

    public void Rising()
    {
        HasRisen = true;
        // With the pole at height 0, the cloth climbs from 8 to 38 in one second.
        _flag.TweenLocalY(Node.LocalPosition.Y + 8 + _risingHeight, 1);
        // The pause equals the climb's length, so the punch begins as the cloth arrives.
        _flag.Sequence().Pause(1).Then(_flag.TweenPunchScale(new Vector2(0.25f, 0.1f), 0.5f));
    }
}
