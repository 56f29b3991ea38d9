using System.Text.Json;
using FileContent = (string Name, System.Action<System.IO.Stream> Content);

namespace Ulmarin;

/// <summary>A save file is missing or damaged; the message says which, to the player.</summary>
public sealed class SaveFileException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The five files of a world. Their services only say what to write: the controller writes all five as one.</summary>
public static class SaveFiles
{
    public const string Clock = "编号.bian", Occupancy = "运行.tu", Map = "地图数据.tu", People = "ren.save", Catalogue = "daojv.save";

    public static readonly IReadOnlyList<string> All = [Clock, Occupancy, Map, People, Catalogue];

    internal static FileContent Holding<T>(string name, T record) => (name, file => SaveJson.Write(file, record));

    /// <param name="isWhole">What the JSON reader cannot see: that the record holds what the game needs.</param>
    internal static T Read<T>(string name, Func<T, bool> isWhole)
    {
        if (!App.Current.Folder.Exists(name)) throw new SaveFileException($"找不到存档文件「{name}」。");
        try
        {
            var record = SaveJson.Read<T>(App.Current.Folder.Read(name));
            return isWhole(record) ? record : throw new JsonException("The record is incomplete.");
        }
        catch (Exception e) when (e is JsonException || DataFolder.IsFileError(e))
        {
            throw new SaveFileException($"存档文件「{name}」已损坏，或无法读取。", e);
        }
    }

    internal static bool HasNoNull<TKey, TValue>(this Dictionary<TKey, TValue>? table) where TKey : notnull =>
        table is not null && table.Values.All(value => value is not null);
}

/// <summary>Keeps the people and the item catalogue.</summary>
public sealed class SaveController : Singleton<SaveController>
{
    public FileContent SaveRen() => SaveFiles.Holding(SaveFiles.People, Game.ren);

    public FileContent Savedaojv() => SaveFiles.Holding(SaveFiles.Catalogue, Game.daojv);

    public void Load() => Game.ren = SaveFiles.Read<人物列表>(SaveFiles.People, ren =>
        ren.人物m.Values.All(history => history.HasNoNull())
        && ren.人物m.GetValueOrDefault(人物列表.TemplateId)?.ContainsKey(人物列表.Timeless) == true);

    /// <summary>Without the file, the catalogue stays as it is.</summary>
    public void Loaddaojv()
    {
        if (!App.Current.Folder.Exists(SaveFiles.Catalogue)) return;
        Game.daojv = SaveFiles.Read<装备道具>(SaveFiles.Catalogue, items =>
            items.装备list.HasNoNull() && items.丹药list.HasNoNull() && items.技能list.HasNoNull() && items.金钱list.HasNoNull()
            && items.材料list.HasNoNull() && items.功法list.HasNoNull() && items.道术list.HasNoNull());
    }
}

/// <summary>Keeps the places and their occupants.</summary>
public sealed class 地图数据控制 : Singleton<地图数据控制>
{
    public FileContent[] Save() =>
        [SaveFiles.Holding(SaveFiles.Occupancy, Game.turen), SaveFiles.Holding(SaveFiles.Map, Game.tu)];

    public void Load()
    {
        Game.tu = SaveFiles.Read<地图数据>(SaveFiles.Map, tu =>
            tu.最小地图列表.HasNoNull() && tu.事件列表.HasNoNull() && tu.最小地图编号.ContainsKey(地图数据.Birthplace));
        Game.turen = SaveFiles.Read<地图人物列表>(SaveFiles.Occupancy, turen =>
            turen.地图d.Count > 0 && turen.地图d.HasNoNull() && (turen.物资 ?? []).HasNoNull());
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
        var catalogue = App.Current.Assets.ReadFolder("daoju").Select(json => SaveJson.Read<装备道具>(json)).TakeLast(1);
        App.Current.Folder.ReplaceAll(
        [
            .. catalogue.Select(last => SaveFiles.Holding(SaveFiles.Catalogue, last)),
            .. new[] { SaveFiles.Clock, SaveFiles.Map, SaveFiles.People, SaveFiles.Occupancy }.Select(CopyShippedFile),
        ]);
    }

    public FileContent Save() => SaveFiles.Holding(SaveFiles.Clock, Game.bian);

    public void Load() => Game.bian = SaveFiles.Read<当前编号>(SaveFiles.Clock, bian => bian.时间.年 >= 人物列表.FirstYear);

    private static FileContent CopyShippedFile(string fileName) =>
        (fileName, file => file.Write(App.Current.Assets.Read($"world/{fileName}")));
}
