/*
 * Draws a picture on a widget's rectangle and decides which points of it take the pointer. Draw
 * chooses the painter's call from the fill and the mode, and hands over the filled share of the
 * rectangle unless it draws a sector. Source maps the rectangle back onto the picture's plane;
 * fitted drawing and the hit test both use it, so they agree on where the picture lies.
 */
namespace MoonGarden.Engine;

/// <summary>A picture on a rectangle of the interface.</summary>
public sealed class Image(Picture? picture, float width, float height) : Widget(width, height)
{
    public Picture? Picture { get; set; } = picture;

    public ImageMode Mode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Moves the tiles of a tiled image along.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The pointer passes through wherever the picture is less opaque than this.</summary>
    public float HitAlpha { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        if (Picture is null || Fill <= 0 || Picture.Ink.IsEmpty)
            return;

        // A partial sector is drawn whatever the mode; from a Fill of 1 up, a clockwise image goes
        // by its mode.
        if (FillMode == FillMode.Clockwise && Fill < 1)
            painter.DrawSector(Picture, Rect, Fill, toScreen, color);
        else if (Mode == ImageMode.Tile)
            painter.DrawTiled(Picture, Filled(), Scroll, toScreen, color);
        else if (Mode == ImageMode.Stretch)
            painter.DrawStretched(Picture, Rect, Filled(), toScreen, color);
        else
            painter.DrawFitted(Picture, Source(Picture), Rect, Filled(), toScreen, color);
    }

    protected override bool Covers(Vector2 localPoint)
    {
        if (!base.Covers(localPoint))
            return false;
        if (HitAlpha <= 0 || Picture is null)
            return true;

        Rect source = Source(Picture);
        // A point a quarter of the way across the rectangle reads the alpha a quarter of the way
        // across the source.
        return Picture.AlphaAt(source.Min + (localPoint - Rect.Min) / Size * source.Size) >= HitAlpha;
    }

    /// <summary>The part of the picture's plane that lies under the rectangle.</summary>
    private Rect Source(Picture picture)
    {
        Rect content = Mode == ImageMode.Fit ? picture.Ink : picture.Frame;
        // Picture units per unit of the rectangle. Content of 200 by 100 on a 100 by 100 rectangle
        // gives 2 and 1: Fit takes 2, so a 200 by 200 source holds it all; Cover takes 1, so a 100
        // by 100 source leaves out 50 at the left and right.
        Vector2 ratio = content.Size / Size;
        return Mode switch
        {
            ImageMode.Fit => Rect.Around(content.Center, Size * MathF.Max(ratio.X, ratio.Y)),
            ImageMode.Cover => Rect.Around(content.Center, Size * MathF.Min(ratio.X, ratio.Y)),
            _ => content,
        };
    }

    /// <summary>
    /// Needs a Fill above 0, which Draw has checked. The edge that the fill starts from stays put:
    /// at 0.25, FromRight turns XMin 0 and width 200 into XMin 150 and width 50. Clockwise gets
    /// here only when full, so it keeps the whole rectangle.
    /// </summary>
    private Rect Filled()
    {
        (Rect all, float fill) = (Rect, MathF.Min(Fill, 1));
        return FillMode switch
        {
            FillMode.FromLeft => all with { Width = all.Width * fill },
            FillMode.FromRight => all with { XMin = all.XMax - all.Width * fill, Width = all.Width * fill },
            FillMode.FromBottom => all with { Height = all.Height * fill },
            FillMode.FromTop => all with { YMin = all.YMax - all.Height * fill, Height = all.Height * fill },
            _ => all,
        };
    }
}
