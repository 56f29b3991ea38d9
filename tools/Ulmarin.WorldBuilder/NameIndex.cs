namespace Ulmarin.WorldBuilder;

/// <summary>The things of one sort by name, which is how the tables refer to each other.</summary>
internal sealed class NameIndex<T>(string sort)
{
    private readonly Dictionary<string, T> things = [];

    public T this[string name] =>
        things.TryGetValue(name, out var thing) ? thing : throw new InvalidDataException($"No {sort} is named {name}.");

    public void Add(string name, T thing)
    {
        if (!things.TryAdd(name, thing))
            throw new InvalidDataException($"More than one {sort} is named {name}.");
    }

    public List<T> All(string names) => [.. names.Words().Select(name => this[name])];
}

internal static class WordLists
{
    /// <summary>The tables write a list as its words with blanks between them.</summary>
    public static string[] Words(this string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
