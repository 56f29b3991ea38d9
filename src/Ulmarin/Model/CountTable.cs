namespace Ulmarin;

/// <summary>Tables of item id to count.</summary>
public static class CountTable
{
    public static void Put(this Dictionary<int, int> table, int id, int count = 1) =>
        table[id] = table.GetValueOrDefault(id) + count;

    /// <summary>Lowers the count of an id that the table holds; an entry that runs out is removed.</summary>
    public static void Take(this Dictionary<int, int> table, int id, int count = 1)
    {
        table[id] -= count;
        if (table[id] < 1) table.Remove(id);
    }
}
