using System.Text.Json;

namespace Ulmarin;

/// <summary>Reads the records and files that the game is shipped with.</summary>
/// <remarks>Each exception is an <see cref="IOException"/> whose message names the file that is missing or damaged.</remarks>
internal static class Shipped
{
    public static T Read<T>(string path)
    {
        var bytes = Bytes(path);
        try
        {
            return SaveJson.Read<T>(bytes);
        }
        catch (JsonException e)
        {
            throw new IOException($"游戏自带的文件「{path}」已损坏。", e);
        }
    }

    public static byte[] Bytes(string path) => Found(path, () => App.Current.Assets.Read(path));

    /// <summary>Every record of a folder, in the order of the files' names.</summary>
    public static List<T> ReadFolder<T>(string folder) =>
        [.. Found(folder, () => App.Current.Assets.FilesIn(folder).ToList()).Select(Read<T>)];

    private static T Found<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new IOException($"游戏自带的文件「{path}」不见了。", e);
        }
    }
}
