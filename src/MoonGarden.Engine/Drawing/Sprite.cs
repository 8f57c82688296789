namespace MoonGarden.Engine;

/// <summary>A picture in the world, with its origin on the node and 100 of its units to one of the node's.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    public const float UnitsPerPictureUnit = 0.01f;

    private Vector2? _size;

    public Picture? Picture { get; set; } = picture;

    /// <summary>In the node's units. Setting it stretches, slices or tiles the picture; a negative side mirrors it.</summary>
    public Vector2 Size
    {
        get => _size ?? (Picture?.Size ?? Vector2.Zero) * UnitsPerPictureUnit;
        set => _size = value;
    }

    /// <summary>Whether <see cref="Size"/> was set, and the picture is stretched, sliced or tiled to it.</summary>
    internal bool IsSized => _size is not null;

    /// <summary>Repeats the picture to fill <see cref="Size"/>; a nine-slice keeps its borders and repeats its middle.</summary>
    public bool Tiled { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        if (Picture is null)
            return;

        if (_size is not { } size)
        {
            painter.Draw(Picture, Matrix3x2.CreateScale(UnitsPerPictureUnit) * toScreen, color);
            return;
        }

        Matrix3x2 place = Matrix3x2.CreateScale(Vector2.CopySign(new Vector2(UnitsPerPictureUnit), size)) * toScreen;
        Vector2 stretch = Vector2.Abs(size) / UnitsPerPictureUnit / Picture.Size;
        Rect box = Rect.Between(Picture.Frame.Min * stretch, Picture.Frame.Max * stretch);
        if (Tiled)
            painter.DrawTiledSliced(Picture, box, place, color);
        else
            painter.DrawStretched(Picture, box, box, place, color);
    }
}
