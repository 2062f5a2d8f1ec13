/*
 * Holds the parsed SVG tree of a picture and turns it into two things: separate SVG documents to
 * draw, and a posed copy to place inside another picture. The constructor prepares the tree in a
 * fixed order: ids first, then definitions, parts and borrowed pictures. CutIntoLayers and Freeze
 * then read the tree and the map from elements to parts without changing them. Part indices follow
 * document order and are the ones that clips and poses use.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Platform;

/// <summary>The SVG of a picture: finds its parts, fills in the pictures it borrows, and cuts it into layers.</summary>
internal sealed class Drawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] NotDrawn = ["defs", "title", "desc"];
    static readonly string[] OwnAttributes = ["id", "display", "data-pivot", "viewBox", "width", "height", "xmlns"];

    readonly string _name;
    readonly XElement _root;
    readonly List<XElement> _definitions;
    readonly Dictionary<XElement, int> _partOf = [];

    public Drawing(string name, XElement root, PictureLibrary library)
    {
        (_name, _root) = (name, root);
        // Must run before Borrow, which brings in definitions and references that already carry
        // their own picture's prefix and would get a second one.
        MakeIdsUnique();
        _definitions = [.. root.Descendants(Svg + "defs").Elements()];
        // Parts are found before anything is borrowed, so groups inside a borrowed picture do not
        // become parts of this one.
        FindParts(root, parent: -1);
        foreach (var use in root.Descendants(Svg + "use")
            .Where(use => ((string?)use.Attribute("href"))?[0] is not ('#' or null)).ToList())
            Borrow(use, library);
    }

    public List<Part> Parts { get; } = [];

    public static double[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => double.Parse(n, CultureInfo.InvariantCulture))];

    /// <summary>A whole SVG document around some shapes, with the definitions they refer to.</summary>
    string Document(XElement shapes)
    {
        const int Reach = Layer.Reach;
        var needsDefinitions = shapes.DescendantsAndSelf().Attributes().Any(IsReference);
        return new XElement(Svg + "svg",
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            needsDefinitions ? new XElement(Svg + "defs", _definitions) : null,
            shapes).ToString(SaveOptions.DisableFormatting);
    }

    public List<(int Part, string Svg)> CutIntoLayers()
    {
        var layers = new List<(int, string)>();
        Cut(_root, 0);
        return layers;

        void Cut(XElement group, int part)
        {
            // Neighbouring shapes that hold no part are gathered into one run, and a child with a
            // part in it ends the run, which keeps the drawing order. Shapes a and b, the part
            // arm, then shape c give three layers: a with b, arm, and c.
            var run = new List<XElement>();
            foreach (var child in Shapes(group))
            {
                if (!child.DescendantsAndSelf().Any(_partOf.ContainsKey))
                {
                    run.Add(child);
                    continue;
                }
                EndRun();
                // A group that merely contains a part is entered under the number of the part
                // around it.
                Cut(child, _partOf.GetValueOrDefault(child, part));
            }
            EndRun();

            void EndRun()
            {
                if (run.Count == 0)
                    return;
                // Ancestors come nearest first, so the wrapping grows outward and the shapes keep
                // inherited styles and transforms. Nodes that already have a parent are copied
                // when added, so the tree itself stays whole.
                var wrapped = group.Ancestors().Aggregate(Group(group, run), (inner, ancestor) => Group(ancestor, inner));
                layers.Add((part, Document(wrapped)));
                run.Clear();
            }
        }
    }

    public XElement Freeze(PartPose[] pose)
    {
        return Copy(_root) ?? new XElement(Svg + "g");

        XElement? Copy(XElement element)
        {
            if (!_partOf.TryGetValue(element, out var index))
                return element.Name == Svg + "g" ? Group(element, Shapes(element).Select(Copy)) : new XElement(element);
            // Opacity includes the parents' share, so a hidden or fully faded part is dropped
            // together with everything inside it.
            if (pose[index].Opacity <= 0)
                return null;

            // Motion and Fade are the part's own values. The copies are nested, so Transform or
            // Opacity would count the parents' share twice.
            var m = pose[index].Motion(Parts[index].Pivot);
            return new XElement(Svg + "g",
                new XAttribute("transform",
                    FormattableString.Invariant($"matrix({m.A:0.####} {m.B:0.####} {m.C:0.####} {m.D:0.####} {m.E:0.##} {m.F:0.##})")),
                pose[index].Fade < 1 ? new XAttribute("opacity", pose[index].Fade) : null,
                Group(element, Shapes(element).Select(Copy)));
        }
    }

    static string Id(XElement definition) => (string?)definition.Attribute("id") ?? definition.ToString();

    static IEnumerable<XElement> Shapes(XElement group) => group.Elements().Where(e => !NotDrawn.Contains(e.Name.LocalName));

    static XElement Group(XElement like, object content) =>
        new(Svg + "g", like.Attributes().Where(a => !a.IsNamespaceDeclaration && !OwnAttributes.Contains(a.Name.LocalName)), content);

    static bool IsReference(XAttribute attribute) =>
        attribute.Value.StartsWith("url(#") || (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'));

    void FindParts(XElement element, int parent)
    {
        var name = element == _root ? "all" : element.Name == Svg + "g" ? (string?)element.Attribute("id") : null;
        if (name is not null)
        {
            if (Parts.Any(part => part.Name == name))
                throw new FormatException($"two parts are named \"{name}\"");
            if (element.Ancestors().Any(ancestor => ancestor.Attribute("transform") is not null))
                throw new FormatException($"the part \"{name}\" lies inside a transform, which would displace its pivot");

            var pivot = Numbers((string?)element.Attribute("data-pivot")) is [var x, var y] ? new Vec(x, y) : Vec.Zero;
            // Adding a part before visiting its children puts parents first, which Picture.Pose
            // needs to finish in one pass. The children then get this index as their parent.
            Parts.Add(new Part(name, parent, pivot, (string?)element.Attribute("display") == "none"));
            parent = _partOf[element] = Parts.Count - 1;
        }
        foreach (var child in Shapes(element))
            FindParts(child, parent);
    }

    // Definitions travel with a borrowed picture, so their ids must not clash with the borrower's.
    void MakeIdsUnique()
    {
        // For a picture named "props/cup", the id "glow" becomes "props-cup-glow" and "url(#glow)"
        // becomes "url(#props-cup-glow)".
        var prefix = _name.Replace('/', '-') + "-";
        foreach (var id in _root.Descendants(Svg + "defs").Descendants().Attributes("id"))
            id.Value = prefix + id.Value;
        foreach (var reference in _root.DescendantsAndSelf().Attributes().Where(IsReference))
            reference.Value = reference.Value.Replace("#", "#" + prefix);
    }

    void Borrow(XElement use, PictureLibrary library)
    {
        var other = library.Get((string)use.Attribute("href")!);
        var frozen = other.Freeze((string?)use.Attribute("data-clip"), (string?)use.Attribute("data-time"));
        // Prefixed ids tell one picture's definitions from another's, so a picture borrowed twice
        // adds its own only once.
        var known = _definitions.Select(Id).ToHashSet();
        _definitions.AddRange(other.WithDrawing(drawing => drawing._definitions).Where(definition => !known.Contains(Id(definition))));

        // The borrowed shapes must not inherit the borrower's ink.
        var unstyled = new XElement(Svg + "g", new XAttribute("stroke", "none"), new XAttribute("fill", "#000"), frozen);
        use.Attributes().Where(a => a.Name.LocalName is "href" or "data-clip" or "data-time").Remove();
        use.Name = Svg + "g";
        use.Add(unstyled);
    }
}
