namespace MoonGarden.Engine;

/// <summary>Where the view lies in a window: as large as fits, centred, with bars on two sides.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelScale => MathF.Min(WindowWidth / Canvas.Size.X, WindowHeight / Canvas.Size.Y);

    /// <summary>In pixels from the top left corner.</summary>
    public Rect Pixels => Rect.Around(Middle, Canvas.Size * PixelScale);

    private Vector2 Middle => new(WindowWidth / 2f, WindowHeight / 2f);

    /// <summary>A pixel of the window in canvas units: from the middle, y up.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Middle) / PixelScale * new Vector2(1, -1);

    public Vector2 ToPixel(Vector2 canvasPoint) => canvasPoint * new Vector2(1, -1) * PixelScale + Middle;

    internal Matrix3x2 WorldToPixels(Vector2 camera) =>
        Matrix3x2.CreateTranslation(-camera)
        * Maths.Place(Middle, 0, new Vector2(1, -1) * PixelScale * Canvas.UnitsPerWorldUnit);
}
