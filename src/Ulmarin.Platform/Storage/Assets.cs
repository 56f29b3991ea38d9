namespace Ulmarin.Platform;

/// <summary>The read-only files shipped with the game.</summary>
public sealed class Assets(string root)
{
    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));

    /// <summary>Every file of a folder, in the order of their names.</summary>
    public IEnumerable<byte[]> ReadFolder(string folder)
    {
        var path = Path.Combine(root, folder);
        if (!Directory.Exists(path)) return [];
        return Directory.GetFiles(path, "*.json").Order(StringComparer.Ordinal).Select(File.ReadAllBytes);
    }
}
