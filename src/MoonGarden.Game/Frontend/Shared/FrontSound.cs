namespace MoonGarden.Game;

/// <summary>The sounds of the screens. They play on the channel that pauses and scene changes leave running.</summary>
public static class FrontSound
{
    public static void Tap() => Tool.PlaySound("Tap", true);

    public static void ButtonClick() => Tool.PlaySound("ButtonClick", true);

    public static void GraveButton() => Tool.PlaySound("GraveButton", true);

    public static void Bleep() => Tool.PlaySound("Bleep", true);
}
