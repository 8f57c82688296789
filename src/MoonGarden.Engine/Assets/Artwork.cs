/*
 * Turns an SVG tree into a still picture and separate rig parts. The constructor drops the
 * elements of other looks, then recolours, so that a removed element's swaps do not count, and
 * then reads sizes and parts. Pictures get functions that write their SVG on demand from _root, so
 * the tree must stay unchanged after construction.
 */
using System.Globalization;
using System.Xml.Linq;

namespace MoonGarden.Engine;

/// <summary>One SVG file in one combination of its looks, as a still picture and as the parts of a rig.</summary>
/// <remarks>The <c>data-</c> attributes that it reads are described in docs/engine.md.</remarks>
public sealed class Artwork
{
    private static readonly string[] Paints = ["fill", "stroke", "stop-color"];

    private readonly XElement _root;
    private readonly Vector2 _size;

    internal Artwork(string name, XElement file, string[] looks)
    {
        // A copy, because the caller keeps the parsed file for other looks and the next steps edit
        // the tree.
        _root = new XElement(file);
        KeepLooks(looks);
        Recolor();

        float[] viewBox = Numbers(_root, "viewBox") ?? throw new InvalidDataException($"{name} has no viewBox.");
        _size = new Vector2(viewBox[2], viewBox[3]);
        _root.SetAttributeValue("width", _size.X);
        _root.SetAttributeValue("height", _size.Y);

        Vector2 origin = Point(_root, "data-origin") ?? _size / 2;
        // StillSvg reads Parts, which is set only below; that works because Picture calls it
        // lazily. Slice insets turn into a y-up rectangle about the origin: on a 100 by 60 sheet
        // with a central origin, "10 10 10 20" gives x -40, y -10, width 80, height 30.
        Still = new Picture(name, _size, origin, StillSvg)
        {
            Middle = Numbers(_root, "data-slice") is [var left, var top, var right, var bottom]
                ? new Rect(left - origin.X, origin.Y - _size.Y + bottom, _size.X - left - right, _size.Y - top - bottom)
                : null,
        };
        Parts = [.. _root.Descendants().Where(IsPart).Select(part => ReadPart(name, part, origin))];
    }

    /// <summary>Everything that is shown at rest, as one picture.</summary>
    public Picture Still { get; }

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<RigPart> Parts { get; }

    private static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static float[]? Numbers(XElement element, string attribute) => Words(element, attribute) is { Length: > 0 } words
        ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
        : null;

    /// <summary>
    /// Any count but two gives null: an origin then falls back to the centre, while a pivot is an
    /// error.
    /// </summary>
    private static Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute) is [var x, var y] ? new Vector2(x, y) : null;

    /// <summary>
    /// With the look Hat, data-look="Hat Cape" stays, data-look="Cape" goes and data-unless="Hat"
    /// goes. Elements with neither attribute stay, unless an ancestor goes.
    /// </summary>
    private void KeepLooks(string[] looks) => _root.Descendants()
        .Where(element => (Words(element, "data-look") is { Length: > 0 } only && !only.Intersect(looks).Any())
            || Words(element, "data-unless").Intersect(looks).Any())
        .Remove();

    /// <summary>
    /// Each word is "from:to" and holds for the whole drawing, not just below its element; for a
    /// repeated colour the last one counts.
    /// </summary>
    private void Recolor()
    {
        Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);
        foreach (string[] swap in _root.Descendants().SelectMany(e => Words(e, "data-recolor")).Select(word => word.Split(':')))
            swaps[swap[0]] = swap[1];

        // Each paint is looked up once, so a:b with b:a exchanges two colours instead of chaining.
        foreach (XAttribute paint in _root.Descendants().Attributes().Where(a => Paints.Contains(a.Name.LocalName)))
            paint.Value = swaps.GetValueOrDefault(paint.Value, paint.Value);
    }

    private RigPart ReadPart(string artwork, XElement part, Vector2 origin)
    {
        string name = part.Attribute("id")?.Value ?? throw new InvalidDataException($"A part of {artwork} has no id.");
        Vector2 pivot = Point(part, "data-pivot") ?? throw new InvalidDataException($"{artwork}:{name} has a broken pivot.");
        // The picture's origin is the pivot, so the part turns about it. The offset flips y to
        // point up: pivot (30, 20) with origin (50, 60) gives (-20, 40).
        return new RigPart(
            name,
            new Picture($"{artwork}:{name}", _size, pivot, () => PartSvg(part)),
            (pivot - origin) * new Vector2(1, -1),
            part.Attribute("data-parent")?.Value,
            part.Attribute("data-show")?.Value switch
            {
                null => RigPart.Showing.Always,
                "clip" => RigPart.Showing.ByClip,
                _ => RigPart.Showing.ByCode,
            });
    }

    private string StillSvg()
    {
        var still = new XElement(_root);
        HashSet<string> hidden = [.. Parts.Where(IsHidden).Select(part => part.Name)];
        still.Descendants().Where(element => IsPart(element) && hidden.Contains(element.Attribute("id")!.Value)).Remove();
        return still.ToString(SaveOptions.DisableFormatting);

        // Hiding passes down data-parent links, which need not match the nesting in the file, so a
        // visible part goes with its hidden parent.
        bool IsHidden(RigPart part) =>
            part.Shown != RigPart.Showing.Always || (Parts.FirstOrDefault(p => p.Name == part.Parent) is { } parent && IsHidden(parent));
    }

    /// <summary>The part inside the groups that style it, with the definitions that it refers to.</summary>
    private string PartSvg(XElement part)
    {
        var svg = new XElement(part);
        // Runs from the nearest ancestor out to the root, keeping inherited styles, transforms and
        // the view box but no siblings.
        foreach (XElement ancestor in part.Ancestors())
            svg = new XElement(ancestor.Name, ancestor.Attributes(), svg);

        var needed = new XElement(_root.Name.Namespace + "defs");
        svg.AddFirst(needed);
        // Adds one missing definition a pass and scans again, since a definition may refer to
        // another: a fill needs gradient a, whose href needs b. Ids absent from the file are
        // passed over, or the loop would not end.
        while (svg.Descendants().Attributes().Select(Reference).FirstOrDefault(id => id is not null && ById(svg, id) is null && ById(_root, id) is not null) is { } id)
            needed.Add(new XElement(ById(_root, id)!));
        return svg.ToString(SaveOptions.DisableFormatting);

        // Both "url(#sky)" and an href of "#sky" give "sky"; comparing the local name also takes
        // in xlink:href.
        static string? Reference(XAttribute attribute) =>
            attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..^1]
            : attribute.Name.LocalName == "href" ? attribute.Value[1..]
            : null;

        static XElement? ById(XElement root, string id) => root.Descendants().FirstOrDefault(e => e.Attribute("id")?.Value == id);
    }
}
