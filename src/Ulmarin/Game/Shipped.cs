using System.Text.Json;

namespace Ulmarin;

/// <summary>Reads the records that the game is shipped with.</summary>
internal static class Shipped
{
    /// <exception cref="IOException">The file is missing or damaged; the message names it.</exception>
    public static T Read<T>(string path)
    {
        try
        {
            return SaveJson.Read<T>(App.Current.Assets.Read(path));
        }
        catch (JsonException e)
        {
            throw new IOException($"游戏自带的文件「{path}」已损坏。", e);
        }
    }

    /// <summary>Every record of a folder, in the order of the files' names.</summary>
    public static List<T> ReadFolder<T>(string folder) => [.. App.Current.Assets.FilesIn(folder).Select(Read<T>)];
}
