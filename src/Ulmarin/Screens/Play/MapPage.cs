/*
 * Builds the map page: a marker for each place and the player's pin lie on one sheet, which pans
 * inside a viewport, with a hidden cover above it and advice below. Marker names tie it together,
 * since the pin finds its place by name.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>The map of 白岩乡, with a marker to travel to each place.</summary>
internal static class MapPage
{
    private const float MarkerWidth = 152, MarkerHeight = 78;

    /// <summary>
    /// Half a marker left and half a marker up, (-76, 39), so the pin sits at the marker's corner
    /// and leaves the name readable.
    /// </summary>
    private static readonly SKPoint PinOffset = new(-MarkerWidth / 2, MarkerHeight / 2);

    public static Node Build(IReadOnlyList<PlacePlan> places)
    {
        var region = Stack(places.Select(Marker)).Named("白岩乡");
        var pin = new Seal("我", Palette.Cinnabar, Space.PinSeal).Aligned(Align.At, Align.At);
        // The pin is placed again whenever the watcher runs, so it follows Player.位置.最小地图. If no
        // marker bears that name, the position falls back to zero plus PinOffset.
        var sheet = Stack(new Painting { Artwork = new RegionMap(places) }, region, pin)
            .Named("Content").Wide(RegionMap.Size.Width).Tall(RegionMap.Size.Height).Aligned(Align.Start, Align.End)
            .Watching(_ => pin.Position = (region.TryFind(Player.位置.最小地图)?.Position ?? default) + PinOffset);

        var cover = Stack(Covers.Plaque(Caption().Justified()).Aligned(Align.Centre, Align.Start).Shifted(0, -Space.L))
            .Named("地图按钮禁用").On(Looks.MapCover).Hidden().Keep(out Game.地图按钮禁用);
        var map = Stack(new Viewport(sheet) { Pans = true }.Named("最小")).Named("最小地图").On(Looks.Card).Padded(Space.Hair);
        return Column(
            Stack(map, cover).Growing(),
            Row(Advice("拖动查看，点地名前往，不耗行动点。\n灵气满 1 方助修炼，越浓越快，妖兽也越凶。").Growing(), Button("所在之处", c => c.地图对齐中心())));
    }

    private static Node Marker(PlacePlan place) =>
        Stack(Pressable(Style.Tab).Named("地图名字").Does(c => c.最小地图按钮点击()).Holding(
                Column(
                    Stack(Caption(place.Name, TextSize.Control).Justified()).Named(place.Name + "地图名字"),
                    Text(size: TextSize.Small).Named("灵气").Justified()).Spaced(0).Packed(Align.Centre)))
            .Named(place.Name).Wide(MarkerWidth).Tall(MarkerHeight)
            .Aligned(Align.At, Align.At).With(marker => marker.Position = RegionMap.PositionOf(place));
}
