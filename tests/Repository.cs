using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quillmoor.Tests;

/// <summary>The checkout that the tests were built from.</summary>
static class Repository
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order();

    /// <summary>Every picture that a picture draws with, and those that they draw with in turn.</summary>
    public static IEnumerable<string> PicturesIn(string picture) =>
        Regex.Matches(File.ReadAllText(PathOf($"content/art/{picture}.svg")), """href="(\w+/[\w/-]+)""")
            .Select(match => match.Groups[1].Value)
            .SelectMany(name => PicturesIn(name).Prepend(name));

    /// <summary>The places where a picture draws others, each a <c>use</c> element with its <c>href</c>.</summary>
    public static IEnumerable<XElement> UsesIn(string picture) =>
        XDocument.Load(PathOf($"content/art/{picture}.svg")).Descendants().Where(element => element.Name.LocalName == "use");

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
