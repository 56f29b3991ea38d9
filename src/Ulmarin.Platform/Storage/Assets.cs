namespace Ulmarin.Platform;

/// <summary>The read-only files shipped with the game.</summary>
public sealed class Assets(string root)
{
    public byte[] Read(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>The full path of a shipped file, which names it for as long as the process runs.</summary>
    internal string PathOf(string path) => Path.GetFullPath(Path.Combine(root, path));

    /// <summary>The path of every file of a folder, in the order of their names.</summary>
    public IEnumerable<string> FilesIn(string folder) => new DirectoryInfo(Path.Combine(root, folder)).GetFiles("*.json")
        .Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal);
}
