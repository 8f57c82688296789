namespace MoonGarden.Game;

/// <summary>The belt over the card bar: its frame, a window onto its scrolling track with a wheel at each end, and its cards.</summary>
internal static class ConveyorLayout
{
    private static readonly Clip Turning = Clip.Looping(2).Spin("Left", -1).Spin("Right", -1);

    /// <summary>Hidden until a belt level's fight shows it.</summary>
    public static Conveyor Build(Node hud)
    {
        Node belt = hud.Child("Conveyor", BattleHud.BarCentre.X, BattleHud.BarCentre.Y).Scaled(BattleHud.BarScale);
        Node window = belt.Child("Window", 40, 0);
        window.Add(new ClipRect(1330, 124));
        Node track = window.Child("Track", 200, 0);
        track.Image("Interface/Cards/BeltTrack", 0, 0, 1818, 124);
        belt.Image("Interface/Cards/BeltFrame", 0, 0, 1510, 150);
        Node wheels = belt.Child("Wheels");
        wheels.Image("Interface/Cards/BeltWheel", -680, 0, 96, 96).Named("Left");
        wheels.Image("Interface/Cards/BeltWheel", 690, 0, 60, 60).Named("Right");
        wheels.Animate(Turning);
        Node cards = belt.Child("Cards");
        belt.Active = false;
        return belt.Add(new Conveyor(cards, track));
    }
}
