using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Finds places and scenes by name.</summary>
internal static class Atlas
{
    private static readonly Lazy<NameIndex<PlayerData.位置数据>> Positions = new(Survey);

    public static Place Birthplace => Places.All[0];

    /// <summary>The position inside the scene of this name, or on the open ground of the place of this name.</summary>
    public static PlayerData.位置数据 Locate(string name) => Positions.Value[name] with { };

    public static PlacePlan Plan(Place place) => new(
        place.Name, place.Motto, place.X, place.Y,
        Roads: [.. place.Roads.Words().Select(road => Locate(road).最小地图)],
        place.Scenery,
        Scenes: [.. place.Scenes.Select(scene => new ScenePlan(scene.Name, scene.Motto, scene.Wild))]);

    private static NameIndex<PlayerData.位置数据> Survey()
    {
        var positions = new NameIndex<PlayerData.位置数据>("place or scene");
        foreach (var place in Places.All)
        {
            positions.Add(place.Name, new() { 最小地图 = place.Name });
            foreach (var scene in place.Scenes)
                positions.Add(scene.Name, new() { 最小地图 = place.Name, 场景 = scene.Name });
        }

        return positions;
    }
}
