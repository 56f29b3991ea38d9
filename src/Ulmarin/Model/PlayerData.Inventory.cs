namespace Ulmarin;

public sealed partial class PlayerData
{
    public void AddItemTo物品栏(int index, int amount)
    {
        // An equipment skill is no good of its own; given as one, it is filed with the money.
        var table = new ItemId(index).Class == ItemClass.Skill ? 资产.金钱 : 资产.TableOf(index);
        if (table is null) return;
        table.Put(index, amount);
        Report("MSG_GetItem", index, amount);
    }

    /// <summary>Takes away goods that the character holds.</summary>
    public void 丢弃(int index, int amount)
    {
        if (资产.TableOf(index) is not { } table) return;
        table.Take(index, amount);
        Report("MSG_SQItem", index, amount);
    }

    /// <summary>How many are at the character's disposal: materials in the open forge are spoken for.</summary>
    public int 物品个数判断(int index)
    {
        var inForge = new ItemId(index).Class == ItemClass.Material && Game.炼制面板.Visible;
        return Held(index) - (inForge ? Game.物资表.GetValueOrDefault(index) : 0);
    }

    public bool 物品存在判断(int index) => 资产.TableOf(index)?.ContainsKey(index) == true;

    /// <summary>How many are in the bag.</summary>
    public int Held(int index) => 资产.TableOf(index)?.GetValueOrDefault(index) ?? 0;

    private void Report(string key, int id, int amount)
    {
        if (IsPlayer) Announce(LanguageController.Format(key, amount, Game.daojv.Record(id).Name));
    }
}
