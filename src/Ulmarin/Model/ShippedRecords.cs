using System.Text.Json.Serialization;

namespace Ulmarin;

// The records of the files under assets/ that are read and never written.

/// <summary>A text pack (Language/).</summary>
public sealed record Language(string LanguageType, Dictionary<string, string> Lib);

/// <summary>A scene pack (SceneAndNPC/).</summary>
public sealed record sLanguage(string SceneAndNPCType, Dictionary<string, string> SceneAndNPCLib);

public enum ItemType { 装备, 道具, 材料, 资产 }

/// <summary>An item asset (Item/). Its icon is the one character cut on its seal.</summary>
public sealed record Item(string Index, string DescribeIndex, string Icon, ItemType Type);

/// <summary>A chapter of the guide (Tab/): its title, its rank and its page as rich text.</summary>
public sealed record Tab(string Index, int Priority, string Prefab);

/// <summary>How a place looks, and where it lies on the map of 白岩乡 (场景地图/, one file per place).</summary>
/// <param name="Motto">One line under the place's name.</param>
/// <param name="X">From 0 at the map's west edge to 1 at its east edge.</param>
/// <param name="Y">From 0 at the map's south edge to 1 at its north edge.</param>
/// <param name="Roads">The places to which a road is drawn. Travel needs no road.</param>
public sealed record PlacePlan(
    string Name, string Motto, float X, float Y, List<string> Roads, Scenery Scenery, List<ScenePlan> Scenes);

/// <param name="Wild">Monsters live here: the scene is explored (探查), not entered (进入).</param>
public sealed record ScenePlan(string Name, string Motto, bool Wild);

/// <summary>The seed and the palette of a painted landscape; colours are "#rrggbb".</summary>
/// <param name="Sky">The paper, and the mist into which every ridge fades.</param>
/// <param name="Far">The ink of the farthest ridge.</param>
/// <param name="Near">The ink of the nearest ridge.</param>
/// <param name="Sun">The sun or the moon.</param>
/// <param name="Relief">From 0, low banks, to 1, sheer peaks.</param>
public sealed record Scenery(int Seed, string Sky, string Far, string Near, string Sun, float Relief, Motif Motif);

/// <summary>What is painted over the ridges.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Motif>))]
public enum Motif { Pines, Bamboo, Water, Roofs, Pagoda, Snow, Embers, Blossom, Clouds }
