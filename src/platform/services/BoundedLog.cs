namespace Quillmoor.Platform;

/// <summary>A file of dated lines that never outgrows its limit: when it is full, its older half goes.</summary>
public sealed class BoundedLog(string path, int maxBytes = 256 * 1024)
{
    /// <summary>Adds a line. False when it could not be written, which is no reason to stop the game.</summary>
    public bool Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, $"{DateTimeOffset.UtcNow:u} {line}\n");
            if (new FileInfo(path).Length > maxBytes && File.ReadAllLines(path) is var lines)
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
