using System.Text.Json;
using FileContent = (string Name, System.Action<System.IO.Stream> Content);

namespace Ulmarin;

/// <summary>A save file is missing or damaged; the message says which, to the player.</summary>
public sealed class SaveFileException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The five files of a world. Their services only say what to write: the controller writes all five as one.</summary>
public static class SaveFiles
{
    public const string Registry = "编号.bian", Occupancy = "运行.tu", Map = "地图数据.tu";
    public const string People = "ren.save", Catalogue = "daojv.save";

    public static readonly IReadOnlyList<string> All = [Registry, Occupancy, Map, People, Catalogue];

    internal static FileContent Holding<T>(string name, T record) => (name, file => SaveJson.Write(file, record));

    internal static T Read<T>(string name)
    {
        if (!App.Current.Folder.Exists(name)) throw new SaveFileException($"找不到存档文件「{name}」。");
        try
        {
            return SaveJson.Read<T>(App.Current.Folder.Read(name));
        }
        catch (Exception e) when (e is JsonException || DataFolder.IsFileError(e))
        {
            throw Damaged(name, e);
        }
    }

    internal static SaveFileException Damaged(string name, Exception cause) => new($"存档文件「{name}」已损坏，或无法读取。", cause);
}

/// <summary>Keeps the people and the item catalogue.</summary>
public sealed class SaveController : Singleton<SaveController>
{
    public FileContent SaveRen() => SaveFiles.Holding(SaveFiles.People, Game.ren);

    public FileContent Savedaojv() => SaveFiles.Holding(SaveFiles.Catalogue, Game.daojv);

    public void Load() => Game.ren = SaveFiles.Read<人物列表>(SaveFiles.People);

    public void Loaddaojv() => Game.daojv = SaveFiles.Read<装备道具>(SaveFiles.Catalogue);
}

/// <summary>Keeps the places and their occupants.</summary>
public sealed class 地图数据控制 : Singleton<地图数据控制>
{
    public FileContent[] Save() =>
        [SaveFiles.Holding(SaveFiles.Occupancy, Game.turen), SaveFiles.Holding(SaveFiles.Map, Game.tu)];

    public void Load()
    {
        Game.tu = SaveFiles.Read<地图数据>(SaveFiles.Map);
        Game.turen = SaveFiles.Read<地图人物列表>(SaveFiles.Occupancy);
    }
}

/// <summary>Keeps the clock and the player's id, and installs the shipped world.</summary>
public sealed class 当前玩家编号 : Singleton<当前玩家编号>
{
    /// <summary>
    /// Only a folder without any of the five files is a first run: what is left of a world is never overwritten.
    /// </summary>
    public void Init()
    {
        if (SaveFiles.All.Any(App.Current.Folder.Exists)) return;
        var catalogue = Shipped.ReadFolder<装备道具>("daoju").LastOrDefault() ?? throw new FileNotFoundException("「daoju」里没有物品名录。");
        App.Current.Folder.ReplaceAll(
        [
            SaveFiles.Holding(SaveFiles.Catalogue, catalogue),
            .. new[] { SaveFiles.Registry, SaveFiles.Map, SaveFiles.People, SaveFiles.Occupancy }.Select(CopyShippedFile),
        ]);
    }

    public FileContent Save() => SaveFiles.Holding(SaveFiles.Registry, Game.bian);

    public void Load() => Game.bian = SaveFiles.Read<当前编号>(SaveFiles.Registry);

    private static FileContent CopyShippedFile(string fileName) =>
        (fileName, file => file.Write(Shipped.Bytes($"world/{fileName}")));
}
