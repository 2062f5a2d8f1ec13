namespace Quillmoor.Tests;

/// <summary>The checkout that the tests were built from.</summary>
static class Repository
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order();

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
