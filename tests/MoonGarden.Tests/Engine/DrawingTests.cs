using SkiaSharp;

namespace MoonGarden.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void A_group_is_sorted_as_one_and_layers_come_before_orders()
    {
        Node group = Root.Child("group");
        SortingGroup sorting = group.AddGroup(SortingLayer.Subject, order: -5);
        Square(group, Red).Order = 1000;
        Sprite loose = Square(Root, Blue);
        loose.Order = 9999;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        (loose.Layer, loose.Order) = (SortingLayer.Subject, -4);
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));

        sorting.Order = 0;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void A_mask_shows_only_its_own_range_of_orders_and_exposure_brightens()
    {
        Square(Root, Blue);
        Root.Add(new SpriteMask(new Rect(-5, 0, 10, 5)) { BackOrder = 10, FrontOrder = 20 });
        Sprite rising = Square(Root, new Color(0.5f, 0, 0));
        (rising.Masked, rising.Order, rising.Exposure) = (true, 15, 2.5f);
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(0, 0.5f), PixelAt(0, -0.5f)));

        rising.Order = 21;
        Assert.Equal(SKColors.Blue, PixelAt(0, 0.5f));
    }

    [Theory]
    [InlineData(0, 3)] // each square over the last: three calls, in order
    [InlineData(4, 2)] // side by side: the two red ones share a call
    public void Quads_share_a_call_only_where_nothing_drawn_between_them_overlaps(float apart, int calls)
    {
        // The middle one is cut to a clip of its own, a little inside the view, which no other quad shares.
        Node clipped = Root.Child("clipped");
        clipped.Add(new ClipRect(19, 10.7f));
        Sprite first = Square(Root, Red), dim = Square(clipped, Blue), last = Square(Root, Red);
        (first.Order, dim.Order, last.Order, dim.Exposure) = (0, 1, 2, 0.5f);
        dim.Node.LocalPosition = new Vector2(apart, 0);
        last.Node.LocalPosition = new Vector2(2 * apart, 0);

        SKColor middle = PixelAt(apart, 0);
        Assert.Equal((calls, SKColors.Red), (Game.DrawCalls, PixelAt(2 * apart, 0)));
        Assert.Equal(apart == 0 ? SKColors.Red : new SKColor(0, 0, 128), middle);
    }

    [Theory]
    [InlineData(1, false, 1, 0.4f, 0.2f, 0, 1)] // drawn over the blue
    [InlineData(2, false, 1, 0.8f, 0.4f, 0, 2)] // brightened
    [InlineData(3, false, 1, 1, 0.6f, 0, 2)] // brightened past white in red
    [InlineData(2, false, 0.5f, 0.4f, 0.2f, 0.5f, 2)] // brightened, at half opacity over the blue
    [InlineData(0.5f, false, 1, 0.2f, 0.1f, 0, 1)] // dimmed
    [InlineData(1, true, 1, 0.4f, 0.2f, 1, 1)] // its light added to the blue
    [InlineData(1.5f, true, 0.5f, 0.3f, 0.15f, 1, 1)] // brighter light, in two layers, at half opacity
    [InlineData(0.5f, true, 1, 0.2f, 0.1f, 1, 1)] // dimmer light
    public void Brightening_and_added_light_give_the_colours_of_their_blending_and_only_brightening_takes_a_call_of_its_own(
        float exposure, bool additive, float opacity, float red, float green, float blue, int calls)
    {
        Square(Root, Blue);
        Sprite lit = Square(Root, new Color(0.4f, 0.2f, 0, opacity));
        (lit.Order, lit.Exposure, lit.Additive) = (1, exposure, additive);
        lit.Node.LocalPosition = new Vector2(0.5f, 0);

        SKColor seen = PixelAt(0.5f, 0);
        Assert.Equal((SKColors.Blue, calls), (PixelAt(-1.2f, 0), Game.DrawCalls));
        byte[] channels = [seen.Red, seen.Green, seen.Blue];
        Assert.All(channels.Zip([red, green, blue]), channel =>
            Assert.InRange(channel.First, channel.Second * 255 - 1, channel.Second * 255 + 1));
    }

    [Fact]
    public void A_frame_of_more_quads_than_the_batch_first_holds_keeps_each_in_its_run_and_colour()
    {
        // Red squares on the left and dimmed blue ones on the right, these cut to a clip, 48 by 27 in all, drawn in turn: two
        // calls for them all.
        const int columns = 48, rows = 27;
        (int Column, int Row) Cell(int i) => (i / 2 % (columns / 2) + i % 2 * columns / 2, i / columns);
        Node clipped = Root.Child("clipped");
        clipped.Add(new ClipRect(19, 10.7f));
        for (int i = 0; i < columns * rows; i++)
        {
            Sprite square = Square(i % 2 == 0 ? Root : clipped, i % 2 == 0 ? Red : Blue);
            (square.Size, square.Exposure) = (new Vector2(0.2f), i % 2 == 0 ? 1 : 0.5f);
            square.Node.LocalPosition = new Vector2(-9.4f + 0.4f * Cell(i).Column, 5.2f - 0.4f * Cell(i).Row);
        }

        using SKBitmap frame = Game.Render(height: 1080);
        SKColor At(int i) => frame.GetPixel(20 + 40 * Cell(i).Column, 20 + 40 * Cell(i).Row);
        int[] shown = [0, 1, 1023, 1024, 1025, columns * rows - 1];
        Assert.Equal(
            ["2 calls", .. shown.Select(i => (i % 2 == 0 ? SKColors.Red : new SKColor(0, 0, 128)).ToString())],
            [$"{Game.DrawCalls} calls", .. shown.Select(i => At(i).ToString())]);
    }

    [Fact]
    public void Pictures_keep_their_place_when_the_atlas_page_grows_under_them()
    {
        // A red square first and a blue one last, with enough others between them off screen to make the page grow.
        Root.Child("first", -4, 0).Add(new Sprite(Square("#ff0000")));
        for (int i = 0; i < 60; i++)
            Root.Child("away", 100 + 3 * i, 0).Add(new Sprite(Square($"#00{i:x2}00")) { Order = 1 + i });
        Root.Child("last", 4, 0).Add(new Sprite(Square("#0000ff")) { Order = 100 });

        using SKBitmap frame = Game.Render(height: 1080);
        Assert.Equal((SKColors.Red, SKColors.Blue), (frame.GetPixel(960 - 400, 540), frame.GetPixel(960 + 400, 540)));
    }

    [Fact]
    public void A_page_packs_rasters_of_every_height_closely_and_none_overlaps()
    {
        // Heights from 8 to about 400 texels in no order, as a lawn's rigs and flat parts come.
        const int Width = 1024, Gap = 2;
        using var page = new AtlasPage(gpu: null, Width, 4096, Gap, grows: true);
        List<SKRectI> placed = [];
        long area = 0;
        for (int i = 0; i < 100; i++)
        {
            using var bitmap = new SKBitmap(16 + i * 29 % 150, (int)(8 * MathF.Pow(1.04f, i * 53 % 100)));
            Vector2 corner = page.TryAdd(bitmap) ?? throw new InvalidOperationException($"Raster {i} found no room.");
            placed.Add(SKRectI.Create((int)corner.X, (int)corner.Y, bitmap.Width + Gap, bitmap.Height + Gap));
            area += (long)(bitmap.Width + Gap) * (bitmap.Height + Gap);
        }

        Assert.All(placed, rect => Assert.True(rect.Left >= Gap && rect.Top >= Gap && rect.Right <= Width, $"{rect} is off the page."));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}.");
        }

        // Rows of fixed height took some three times the rows these fill.
        Assert.InRange(page.UsedHeight, placed.Max(rect => rect.Bottom), 1.5 * area / Width);
        Assert.InRange(page.Texels, (long)page.UsedHeight * Width, (page.UsedHeight + 512L) * Width);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)] // its light is made ready with it
    [InlineData(true, true)]
    public void A_hidden_picture_made_ready_is_rasterised_at_its_size_by_the_next_frame_and_not_again_when_shown(
        bool onCanvas, bool additive)
    {
        // The same square, at one and a half times its size: in the world, or as an image on a canvas.
        Node guest;
        if (onCanvas)
        {
            guest = Root.Canvas("interface").Child("guest");
            guest.Child("part").Add(new Image(Square("#ff0000"), 375, 375) { Additive = additive });
        }
        else
        {
            guest = Root.Child("guest").Scaled(1.5f);
            guest.Child("part").Add(new Sprite(Square("#ff0000")) { Additive = additive });
        }

        guest.Active = false;
        Game.Render(height: 1080).Dispose();
        int before = Game.Renderer.Painter.Rasters, made = additive ? 2 : 1;

        guest.PrepareToDraw();
        Game.Render(height: 1080).Dispose();
        Assert.Equal(before + made, Game.Renderer.Painter.Rasters);

        // Added, the red shows over the background's green and blue.
        guest.Active = true;
        using SKBitmap frame = Game.Render(height: 1080);
        SKColor background = frame.GetPixel(10, 10), red = additive ? background.WithRed(255) : SKColors.Red;
        Assert.Equal((red, before + made), (frame.GetPixel(960, 540), Game.Renderer.Painter.Rasters));
    }

    [Fact]
    public void Pictures_are_rasterised_anew_at_the_new_size_once_the_window_settles_and_still_show()
    {
        Root.Child("square").Add(new Sprite(Square("#ff0000")));
        Game.Render(height: 108).Dispose();
        int before = Game.Renderer.Painter.Rasters;

        // The old rasters serve while the size settles; then the atlas starts afresh at the finer scale, and keeps to it.
        for (int frame = 0; frame < 14; frame++)
            Game.Render(height: 216).Dispose();
        int settled = Game.Renderer.Painter.Rasters;
        using SKBitmap shown = Game.Render(height: 216);

        Assert.True(settled > before);
        Assert.Equal((SKColors.Red, settled), (shown.GetPixel(192, 108), Game.Renderer.Painter.Rasters));
    }

    [Fact]
    public void A_steady_frame_of_many_sprites_allocates_next_to_nothing()
    {
        for (int i = 0; i < 500; i++)
            Square(Root, i % 2 == 0 ? Red : Blue).Node.LocalPosition = new Vector2(i % 25 - 12, i / 25 - 10);
        using var canvas = new SKCanvas(new SKBitmap(192, 108));
        var viewport = new Viewport(192, 108);
        Game.Renderer.Draw(canvas, viewport);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Renderer.Draw(canvas, viewport);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 * 1024);
    }

    [Fact]
    public void A_tiled_nine_slice_keeps_its_far_border_whole_and_repeats_its_middle_back_from_it()
    {
        // 30 by 10: a middle of red then green, 10 each, and a blue far border of 10; at ten times, 1 unit to 10 of its own.
        var strand = new Picture("Strand", new Vector2(30, 10), new Vector2(0, 5), () =>
            """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="10"><rect width="10" height="10" fill="#ff0000"/><rect x="10" width="10" height="10" fill="#00ff00"/><rect x="20" width="10" height="10" fill="#0000ff"/></svg>""")
        {
            Middle = new Rect(0, -5, 20, 10),
        };
        Root.Child("strand", -3, 0).Scaled(10).Add(new Sprite(strand) { Size = new Vector2(0.65f, 0.1f), Tiled = true });

        // 6.5 units long: the border fills the last one whole, and the middle's repeats run back from it, cut at the near end.
        using SKBitmap frame = Game.Render(height: 1080);
        string Seen(float along) => frame.GetPixel((int)(960 + 100 * (along - 3)), 540) switch
        {
            { Red: > 200, Green: < 50 } => "red",
            { Green: > 200, Red: < 50 } => "green",
            { Blue: > 200, Red: < 50 } => "blue",
            var other => other.ToString(),
        };
        Assert.Equal("red green red red green blue -", string.Join(' ',
            new[] { 0.25f, 1, 2, 4, 5, 6 }.Select(Seen).Append(Seen(7) is "red" or "green" or "blue" ? "drawn" : "-")));
    }

    private static Picture Square(string fill) => new(fill, new Vector2(250), new Vector2(125), () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="250" height="250"><rect width="250" height="250" fill="{fill}"/></svg>""");

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1800", "一二三|1800")]
    [InlineData("  一\n\n二", "  一||二")]
    public void Chinese_wraps_anywhere_but_beside_its_punctuation(string text, string expected)
    {
        List<Range> lines = [];
        LineBreaker.Break(text, width: 4, lines);
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line])));
    }

    private static Sprite Square(Node parent, Color color) =>
        parent.Child("square").Add(new Sprite(Picture.White) { Color = color, Size = new Vector2(3) });

    private SKColor PixelAt(float x, float y)
    {
        using SKBitmap frame = Game.Render(height: 108);
        return frame.GetPixel((int)(96 + 10 * x), (int)(54 - 10 * y));
    }
}
