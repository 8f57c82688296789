namespace MoonGarden.Game;

/// <summary>The pieces that every screen outside the battle is built from. Positions are in canvas units.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>The screen's canvas, with a painted place filling it.</summary>
    public static Node Place(Node root, string scenery)
    {
        Node canvas = root.ScreenCanvas("Screen");
        canvas.Image(scenery, 0, 0, Width, Height).Mode = ImageMode.Cover;
        return canvas;
    }

    /// <summary>Clouds that drift across the top of the sky, each at its own pace.</summary>
    public static void Clouds(Node canvas, params (float X, float Y, float Scale)[] clouds)
    {
        foreach ((float x, float y, float scale) in clouds)
        {
            Image cloud = canvas.Image("Scenery/Cloud", x, y, 430 * scale);
            cloud.Color = Color.White with { A = 0.9f };
            cloud.Node.Add(new Drift(12 + 10 * scale, 1200));
        }
    }

    /// <summary>A lantern that hangs from a point and sways a little about it.</summary>
    public static Node Lantern(Node canvas, float x, float y, float scale = 0.5f)
    {
        Image lantern = canvas.Image("Frontend/FestivalLantern", x, y, 300 * scale);
        lantern.Pivot = new Vector2(0.5f, 1);
        lantern.Node.TweenRotation(3, 1.7f).From(-3).Eased(Ease.InOutSine).Looped(-1, yoyo: true).InRealTime();
        return lantern.Node;
    }

    /// <summary>The screen's name on a red scroll.</summary>
    public static Label Heading(Node canvas, string text, float y = 455)
    {
        float width = MathF.Max(420, text.Length * 56 + 180);
        Image banner = canvas.Image("Frontend/Banner", 0, y, width, 120).Named("Heading");
        return banner.Node.Text(text, 48, 0, 2);
    }

    /// <summary>The way back, at the top left.</summary>
    public static Button Back(Node canvas, Action onClick, string caption = "返回")
    {
        Button back = canvas.Button(caption, -790, 460, onClick, width: 220, height: 88, look: "Wood");
        Node arrow = back.Node.Image("Interface/Kit/Arrow", -72, 2, 36).Node;
        arrow.Rotation = 180;
        back.Caption().Node.LocalPosition = new Vector2(18, 4);
        back.Node.Add(new ButtonSound());
        return back;
    }

    /// <summary>A painted wooden sign with an emblem and a caption, named after the caption.</summary>
    /// <param name="look">"Red", "Green" or "Blue"; plain wood otherwise.</param>
    public static Button Sign(Node parent, string caption, string emblem, float x, float y, Action onClick,
        string look = "", float width = 380)
    {
        string board = look.Length == 0 ? "Frontend/Board" : "Frontend/Board#" + look;
        Image face = parent.Image(board, x, y, width, 130).Named(caption);
        face.Node.Figure("Frontend/Emblem/" + emblem, -width / 2 + 78, 4, 96, 96);
        face.Node.Caption(caption, 44, 46, 2);
        face.Node.Add(new ButtonSound());
        return face.OnClick(onClick);
    }

    /// <summary>A round plate with an emblem, its caption written below, named after the caption.</summary>
    public static Button Medallion(Node parent, string caption, string emblem, float x, float y, Action onClick, float size = 120)
    {
        Image disc = parent.Image("Frontend/Disc", x, y, size, size * 124 / 120).Named(caption);
        disc.HitAlpha = 0.1f;
        disc.Node.Figure("Frontend/Emblem/" + emblem, 0, 4, size * 0.74f, size * 0.74f);
        disc.Node.Caption(caption, 28, 0, -size * 0.5f - 26);
        disc.Node.Add(new ButtonSound());
        return disc.OnClick(onClick);
    }

    /// <summary>The parent for a window: the canvas drawn last, on this screen or over it.</summary>
    public static Node WindowParent() => Tool.GetLastCanvas()?.Node ?? Scenes.Top.Root.ScreenCanvas("Windows", SortingLayer.Interface3);
}
