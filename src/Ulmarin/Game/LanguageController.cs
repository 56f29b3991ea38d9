using System.Globalization;

namespace Ulmarin;

/// <summary>The game's texts, and some of its numbers, by key.</summary>
public sealed class LanguageController : Singleton<LanguageController>
{
    private Dictionary<string, string> CurrentLanguage = [];

    public required string DefaultLanguage { get; init; }

    /// <summary>The text for a key, or the key itself when the pack has none.</summary>
    public static string GetlocalT(string index) => Instance.CurrentLanguage.GetValueOrDefault(index, index);

    /// <summary>The text for a key with its numbered placeholders filled; a doubled brace stands for one.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GetlocalT(key), values);

    public void LoadLanguagePack() =>
        CurrentLanguage = MergePacks<Language>("Language", DefaultLanguage, pack => (pack.LanguageType, pack.Lib));

    /// <summary>The packs of one type in a folder, as one table. Where two share a key, the later file wins.</summary>
    internal static Dictionary<string, string> MergePacks<T>(
        string folder, string type, Func<T, (string Type, Dictionary<string, string> Texts)> open)
    {
        var packs = Shipped.ReadFolder<T>(folder).Select(open);
        var merged = new Dictionary<string, string>();
        foreach (var (key, text) in packs.Where(pack => pack.Type == type).SelectMany(pack => pack.Texts)) merged[key] = text;
        return merged.Count > 0 ? merged : throw new FileNotFoundException($"「{folder}」里没有语言包「{type}」。");
    }
}

/// <summary>The scene packs: a second table of texts, of the same build.</summary>
public sealed class SceneLanguage : Singleton<SceneLanguage>
{
    public required string DefaultLanguage { get; init; }

    public IReadOnlyDictionary<string, string>? CurrentLanguage { get; private set; }

    public void LoadLanguagePacks() => CurrentLanguage =
        LanguageController.MergePacks<sLanguage>("SceneAndNPC", DefaultLanguage,
            pack => (pack.SceneAndNPCType, pack.SceneAndNPCLib));
}
