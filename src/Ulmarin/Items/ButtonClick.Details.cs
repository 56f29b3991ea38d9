/*
 * Fills the pop-ups that open when an item or ability is clicked, taking the id from the clicked
 * button. Describe writes what the records have in common, then WriteStats and ListAbilities add
 * what is particular to the kind. The bag's variants also name their action buttons after the
 * item, which is how a later click knows what to act on. The flag 小面板 therefore picks both the
 * pop-up and whether those buttons are set up.
 */
namespace Ulmarin;

// The pop-ups that describe the item a button is named after. 小面板 is true for the bag's, which can act on it.
public sealed partial class ButtonClick
{
    /// <summary>
    /// Opens the colour without closing it. The lines close it where plain text follows, and leave
    /// it open after their last value.
    /// </summary>
    private const string Orange = "<color=#FF7500>";

    public void 点击场景物品属性()
    {
        // An id that matches no case opens nothing. Techniques are recognised by IsTechnique, not
        // by their class.
        switch (new ItemId(Number))
        {
            case { Class: ItemClass.Equipment }: 点击装备(false); break;
            case { Class: ItemClass.Pill }: 点击道具丹药(false); break;
            case { Class: ItemClass.Material }: 点击材料(false); break;
            case { IsTechnique: true }: 点击功法(false); break;
            case { Class: ItemClass.Art }: 点击道术(false); break;
        }
    }

    public void 点击装备(bool 小面板)
    {
        var piece = Game.daojv.装备list[Number];
        WriteStats(Describe(小面板 ? Game.点击小面板装备面板 : Game.点击场景装备面板, "物品"), CombatLines(piece));
        ListAbilities(小面板 ? Game.装备技能Root : Game.场景装备技能Root, 小面板 ? Game.装备技能Prefab : Game.场景装备技能Prefab, piece.技能);
        if (!小面板) return;
        Game.确认装备的按钮.Name = Game.卸下装备的按钮.Name = Name;
        // The same pop-up serves worn and carried pieces; the parent of the clicked button tells
        // them apart.
        Game.卸下装备的按钮.Visible = Node.Parent.Name == "已装备";
    }

    public void 点击功法(bool 小面板)
    {
        var technique = Game.daojv.功法list[Number];
        WriteStats(Describe(小面板 ? Game.点击小面板功法面板 : Game.点击场景功法面板, "物品"), CombatLines(technique));
        ListAbilities(小面板 ? Game.功法道术Root : Game.场景功法道术Root, 小面板 ? Game.功法道术Prefab : Game.场景功法道术Prefab, technique.道术);
        if (!小面板) return;

        // A technique can be exchanged only at the peak of a realm, or in one without stages.
        var practised = Player.已装备物品.功法;
        // The reasons are tried in order. Someone who practises nothing (0) may start at any
        // stage, while a change of technique is refused at a named stage other than the peak.
        Offer(Game.确认修炼功法的按钮, unless:
            practised == Number ? "正在修炼此功法"
            : practised != 0 && Player.成长.境界阶段 is not ("" or Realms.Peak) ? "境界巅峰时方可改修"
            : null);
    }

    public void 点击道术(bool 小面板)
    {
        DescribeAbility(小面板 ? Game.点击小面板道术面板 : Game.点击场景道术面板);
        if (!小面板) return;

        // From a technique's list, only the spells of the one being practised can be learnt.
        var fromOtherTechnique = Node.Parent.Name == "技能名字" && Game.确认修炼功法的按钮.Name != $"{Player.已装备物品.功法}";
        // The comparison above relies on 点击功法 having run first: through Offer it left the shown
        // technique's id as the name of 确认修炼功法的按钮. A spell already learnt gets its own reason even
        // when it belongs to another technique.
        Offer(Game.确认修炼道术的按钮大, unless:
            Player.已装备物品.道术.ContainsKey(Number) ? "已经学会此术"
            : fromOtherTechnique ? "须先修炼这部功法"
            : null);
    }

    public void 点击道具丹药(bool 小面板)
    {
        var popup = Describe(小面板 ? Game.点击小面板丹药面板 : Game.点击场景丹药面板, "物品");
        WriteStats(popup, PillLines(Game.daojv.丹药list[Number]));
        if (小面板) Game.使用丹药的按钮.Name = Name;
    }

    public void 点击材料(bool 小面板) => Describe(小面板 ? Game.点击小面板材料面板 : Game.点击场景材料面板, "技能");

    public void 点击装备的技能() => DescribeAbility(Game.点击小面板技能描述面板);

    public void 点击场景装备的技能() => DescribeAbility(Game.点击场景技能描述面板);

    public void 点击功法道术() => 点击道术(true);

    public void 点击场景功法道术() => 点击道术(false);

    private static string KindLabel(ItemId item)
    {
        if (item.IsTechnique) return "功法";
        var family = LanguageController.GetlocalT($"物品大种类{(int)item.Class}");
        // Two lookups in a row: the text found for the class, followed by the kind's number, is
        // the key of the second. A changed family text therefore needs matching keys for its
        // kinds.
        return $"{family}-{LanguageController.GetlocalT(family + item.Kind)}";
    }

    private static (string Left, string Right) CombatLines(ICombatStats item) => (
        $"攻击:{Orange}{item.Stat(CombatStat.攻击)}</color>\n速度:{Orange}{item.Stat(CombatStat.速度)}",
        $"防御:{Orange}{item.Stat(CombatStat.防御)}</color>\n暴击:{Orange}{item.Stat(CombatStat.暴击)}");

    /// <summary>
    /// The two strings stand side by side as columns. Where a recovery line is put on top of the
    /// left one, the right starts with a line break, so that attack stays level with defence.
    /// </summary>
    private static (string Left, string Right) PillLines(装备道具.丹药 pill)
    {
        var (left, right) = CombatLines(pill);
        return (PillKind)new ItemId(pill.编号).Kind switch
        {
            PillKind.回春丹 => ($"生命回复:{Orange}{pill.生命回复}\n</color>{left}", "\n" + right),
            PillKind.回灵丹 => ($"灵气回复:{Orange}{pill.灵气回复}\n</color>{left}", "\n" + right),
            PillKind.大力丹 => (left, right),
            PillKind.伐髓丹 or PillKind.悟道丹 => ($"灵气亲和:{Orange}{pill.灵气亲和}</color>\n悟性提升:{Orange}{pill.悟性提升}", ""),
            _ => ($"寿命:{Orange}{pill.寿命}", ""),
        };
    }

    private static void WriteStats(Node popup, (string Left, string Right) lines)
    {
        popup.SetText("弹出窗口/属性", lines.Left);
        popup.SetText("弹出窗口/属性0", lines.Right);
    }

    private static void ListAbilities(Node list, Func<Node> template, List<int> ids)
    {
        // The list node is reused from item to item, so the previous item's abilities have to go
        // first.
        list.DestroyChildren();
        foreach (var id in ids)
            list.Spawn(template, id, GlobalController.品质颜色(new ItemId(id).Tier) + Game.daojv.Record(id).Name);
    }

    /// <summary>Names a learn button after this item and shows it, or uncovers the reason behind it.</summary>
    private void Offer(Button learn, string? unless)
    {
        (learn.Name, learn.Visible) = (Name, unless is null);
        // Written even when the item can be learnt, as a reason from an earlier item would
        // otherwise remain.
        learn.Parent.SetText("缘由", unless ?? "");
    }

    /// <summary>Shows a pop-up with what all records say.</summary>
    /// <param name="prefix">How the names of the pop-up's name and quality labels begin.</param>
    private Dialog Describe(Dialog popup, string prefix)
    {
        var record = Game.daojv.Record(Number);
        popup.Show();
        popup.SetText($"弹出窗口/{prefix}名字", record.Name);
        popup.SetText($"弹出窗口/{prefix}品质", record.Quality);
        popup.SetText("弹出窗口/介绍", record.Description);
        popup.SetText("弹出窗口/种类", KindLabel(new ItemId(Number)));
        if (record.Element != "") popup.SetText("弹出窗口/灵气属性", record.Element);
        // Pop-ups without an entry here have no discard button to set. Where there is one, it
        // shows if the player holds the item and the click came from neither the worn items nor an
        // ability list.
        if (Game.DiscardOneButtons.TryGetValue(popup, out var discard))
            (discard.Name, discard.Visible) = (Name, Player.物品存在判断(Number) && Node.Parent.Name is not ("已装备" or "技能名字"));
        return popup;
    }

    private void DescribeAbility(Dialog popup)
    {
        // The cast throws for a record that is not an ability, so callers must come from a button
        // that bears a skill or spell.
        var ability = (装备道具.Ability)Game.daojv.Record(Number);
        // An active ability on a single target gives 主单 for the short label and （主动·单体） for the
        // explanation.
        var (use, reach) = (ability.主被动 ? "主" : "被", ability.单体 ? "单" : "群");
        Describe(popup, "技能").SetText("弹出窗口/主", use + reach);
        popup.SetText("弹出窗口/释义", $"（{use}动·{reach}体）");
    }
}
