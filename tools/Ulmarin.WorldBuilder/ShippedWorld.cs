using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Turns the tables in Source/ into the shipped files. The same tables always give the same bytes.</summary>
public static class ShippedWorld
{
    /// <summary>The folders of assets/ that hold generated files and nothing else.</summary>
    private static readonly string[] Folders = ["world", "daoju", "Language", "SceneAndNPC", "Item", "Tab", "场景地图"];

    /// <summary>Every generated file, by its path under assets/.</summary>
    /// <exception cref="InvalidDataException">A table uses a name that is unknown, or gives one name twice.</exception>
    public static IReadOnlyDictionary<string, byte[]> Build()
    {
        var goods = new CatalogueBuilder();
        var world = new RecordsBuilder(goods);
        var files = new Dictionary<string, byte[]>();

        Add("world/编号.bian", world.Registry);
        Add("world/地图数据.tu", world.Map);
        Add("world/ren.save", world.Characters);
        Add("world/运行.tu", world.Occupancy);
        Add("daoju/catalogue.json", goods.Catalogue);
        Add("Language/Chinese.json", Packs.TextPack());
        Add("SceneAndNPC/Chinese.json", Packs.ScenePack());
        foreach (var item in Packs.Items())
            Add($"Item/{item.Index}.json", item);
        foreach (var tab in Packs.Tabs())
            Add($"Tab/{tab.Index}.json", tab);
        foreach (var place in Places.All)
            Add($"场景地图/{place.Name}.json", Atlas.Plan(place));
        return files;

        void Add<T>(string path, T record)
        {
            using var file = new MemoryStream();
            SaveJson.Write(file, record);
            files.Add(path, file.ToArray());
        }
    }

    /// <summary>The files that now lie in the generated folders, named as <see cref="Build"/> names them.</summary>
    public static IReadOnlyList<string> FilesIn(string assets) =>
    [
        .. from folder in Folders
           let path = Path.Combine(assets, folder)
           where Directory.Exists(path)
           from file in Directory.GetFiles(path)
           select $"{folder}/{Path.GetFileName(file)}",
    ];
}
