/*
 * Builds the whole item catalogue in its constructor, one table after another, and enters the
 * names and ids in a shared index as it goes. The order of the steps matters: equipment looks up
 * its skills by name and techniques look up their spells, so those must be numbered first.
 * Afterwards Ids and Stacks let the other builders turn the names in their own tables into ids. An
 * unknown or repeated name throws InvalidDataException.
 */
using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Numbers the goods in the order of their tables, and ends each description with what the thing does.</summary>
internal sealed class CatalogueBuilder
{
    /// <summary>
    /// One index serves all classes of goods, so a pill may not share its name with, say, a sword.
    /// </summary>
    private readonly NameIndex<int> ids = new("item");
    /// <summary>
    /// The last serial given out in each block, keyed by the block's id with serial 0.
    /// </summary>
    private readonly Dictionary<int, int> lastSerials = [];

    public CatalogueBuilder()
    {
        AddSkills();
        AddEquipment();
        AddSpells();
        AddTechniques();
        AddPills();
        AddMaterials();
        AddMoney();
    }

    /// <summary>
    /// Created before the constructor body runs, so the Add methods can fill it and read its list
    /// of elements.
    /// </summary>
    public 装备道具 Catalogue { get; } = new();

    /// <summary>
    /// Keeps the order of the names and any repeats.
    /// </summary>
    public List<int> Ids(string names) => ids.All(names);

    /// <summary>Reads a list such as "桃木剑 凝露草×6" into item ids and counts.</summary>
    public Dictionary<int, int> Stacks(string list) => list.Words()
        .Select(stack => stack.Split('×'))
        .ToDictionary(stack => ids[stack[0]], stack => stack is [_, var count] ? int.Parse(count) : 1);

    /// <summary>
    /// Gives the next id in the block of this class, kind and tier, and enters the name under it.
    /// Ids follow table order, so a row inserted in the middle shifts the ids of later rows in the
    /// same block, while one added at the end leaves them alone.
    /// </summary>
    private int NextId(string name, ItemClass itemClass, int kind, int tier)
    {
        var block = ItemId.Of(itemClass, kind, tier, serial: 0);
        lastSerials.Put(block);
        var id = block + lastSerials[block];
        ids.Add(name, id);
        return id;
    }

    private void AddSkills()
    {
        foreach (var line in Equipment.Skills)
        {
            // A name's position in the list is its tier, counted from 0, so the names must stand
            // in order of tier.
            foreach (var (tier, name) in line.Names.Words().Index())
            {
                // Unlike the other goods, a skill gets its serial from the table and not from a
                // counter. Two lines with the same category and variant would share ids, and the
                // later one would replace the earlier in the catalogue.
                var id = ItemId.Of(ItemClass.Skill, line.Category, tier, line.Variant);
                // The numbers are read from the arrays in GlobalController, so the description
                // changes with them. Both arrays need an entry for each tier used here.
                var gain = line.Flat ? $"再加{GlobalController.SkillAddends[tier]}点" : $"的{GlobalController.SkillFactors[tier]}倍";
                ids.Add(name, id);
                Catalogue.技能list[id] = new()
                {
                    编号 = id,
                    名字 = name,
                    介绍 = $"{line.Lore}穿戴时{line.Stat}提升，数额为本件装备{line.Stat}{gain}。",
                    灵气 = line.Element,
                    单体 = true,
                    品质 = Quality.Name(tier),
                    效果 = line.Stat.ToString(),
                };
            }
        }
    }

    private void AddEquipment()
    {
        foreach (var piece in Equipment.Pieces)
        {
            var id = NextId(piece.Name, ItemClass.Equipment, (int)piece.Slot, piece.Tier);
            // The skills are already numbered by now. The count stored below comes from this list,
            // so the two cannot differ.
            var skills = Ids(piece.Skills);
            var record = Catalogue.装备list[id] = new()
            {
                编号 = id,
                名字 = piece.Name,
                介绍 = piece.Lore + "属性凭所附技能生效。",
                灵气 = piece.Element,
                技能个数 = skills.Count,
                技能 = skills,
                品质 = Quality.Name(piece.Tier),
            };
            (record.攻击, record.防御, record.速度, record.暴击) = piece.Stats;
        }
    }

    private void AddSpells()
    {
        // Instincts bring their own ids and are not entered in the index, so no table can refer to
        // them by name.
        foreach (var (id, name, description) in Arts.Instincts)
            Add(id, name, description, element: "无", effect: "本能", cost: 0);

        foreach (var (kind, tier, name, element, lore) in Arts.Spells)
        {
            var id = NextId(name, ItemClass.Art, (int)kind, tier);
            Add(id, name, lore + Effect(kind, tier), element, effect: kind.ToString(), Balance.SpellCosts[tier]);
        }

        // Shared by instincts and spells. The tier is read back out of the id, because an instinct
        // comes with an id but no tier.
        void Add(int id, string name, string description, string element, string effect, int cost) =>
            Catalogue.道术list[id] = new()
            {
                编号 = id,
                名字 = name,
                主被动 = true,
                介绍 = description,
                灵气 = element,
                消耗灵气 = cost,
                单体 = true,
                品质 = Quality.Name(new ItemId(id).Tier),
                效果 = effect,
            };
    }

    /// <summary>
    /// Words the effect with the multipliers of the spell's tier from PlayerData, so a change there
    /// reaches the text on the next build. The last arm takes any kind not named above it.
    /// </summary>
    private static string Effect(SpellKind kind, int tier)
    {
        var (lesser, greater) = (PlayerData.LesserMultipliers[tier], PlayerData.GreaterMultipliers[tier]);
        return kind switch
        {
            SpellKind.攻击 => $"伤害至多为攻击的{greater}倍。",
            SpellKind.防御 => $"回复自身生命，至少为防御的{greater}倍。",
            SpellKind.速度 => $"伤害至多为速度的{lesser}倍。",
            SpellKind.狂暴 => $"伤害至多为{lesser}倍攻击加{greater}倍暴击。",
            SpellKind.控制 => $"伤害至多为攻击的{lesser}倍，不妨碍对手出招。",
            _ => $"回复自身生命，至少为攻击的{lesser}倍。",
        };
    }

    private void AddTechniques()
    {
        foreach (var technique in Arts.Techniques)
        {
            // Techniques share ItemClass.Art with the spells and are numbered under kind 0.
            var id = NextId(technique.Name, ItemClass.Art, kind: 0, technique.Tier);
            var spells = Ids(technique.Teaches);
            var record = Catalogue.功法list[id] = new()
            {
                编号 = id,
                名字 = technique.Name,
                介绍 = technique.Lore + "修炼后属性随境界倍增，并可习得所载道术。",
                灵气 = technique.Element,
                品质 = Quality.Name(technique.Tier),
                道术个数 = spells.Count,
                道术 = spells,
            };
            (record.攻击, record.防御, record.速度, record.暴击) = technique.Stats;
        }
    }

    private void AddPills()
    {
        // Flattens the families into one row for each recipe word, named by that word followed by
        // the kind. The order of the words counts, since it decides the serial and with it the
        // strength.
        var recipes =
            from family in Pills.Families
            from tier in family.Tiers.Index()
            from recipe in tier.Item.Recipes.Words()
            select (family.Kind, Tier: tier.Index, Name: recipe + family.Kind, Description: tier.Item.Lore + family.Effect);

        foreach (var (kind, tier, name, description) in recipes)
        {
            var id = NextId(name, ItemClass.Pill, (int)kind, tier);
            // The serial within the tier serves as the strength, so a recipe listed later in its
            // tier is the stronger one.
            var pill = Catalogue.丹药list[id] = Dose(kind, tier, strength: new ItemId(id).Serial);
            (pill.编号, pill.名字, pill.介绍, pill.品质) = (id, name, description, Quality.Name(tier));
        }
    }

    /// <summary>A pill's numbers, within the ranges of a researched one. A stronger recipe takes a heavier toll.</summary>
    private static 装备道具.丹药 Dose(PillKind kind, int tier, int strength)
    {
        // At strength 1 this is 80 in tier 0 and 80 × 21 = 1680 in tier 2.
        var restored = Scaled(76 + (4 * strength), 10);
        // Shares the strength between two stats in whole numbers, with the first one rising first:
        // strength 1 gives 1 and 1, strength 2 gives 2 and 1, strength 3 gives 2 and 2. The two
        // pills that use them differ in which stat leads.
        var (first, second) = ((strength + 2) / 2, (strength + 1) / 2);
        var pill = kind switch
        {
            PillKind.回春丹 => new() { 生命回复 = restored, 攻击 = Scaled(-strength, 5), 暴击 = Scaled(-strength, 6) },
            PillKind.回灵丹 => new() { 灵气回复 = restored, 攻击 = Scaled(-strength, 5), 暴击 = Scaled(-strength, 6) },
            PillKind.大力丹 => new() { 攻击 = Scaled(45 + (10 * strength), 10), 暴击 = Scaled(4 + strength, 6) },
            PillKind.伐髓丹 => new() { 灵气亲和 = Scaled(first, 1), 悟性提升 = Scaled(second, 1) },
            PillKind.悟道丹 => new() { 灵气亲和 = Scaled(second, 10), 悟性提升 = Scaled(first, 10) },
            _ => new 装备道具.丹药 { 寿命 = Scaled(8 + (2 * strength), 5) },
        };
        // The toll on defence and speed that these three kinds have in common. Strength 3 in tier
        // 1 costs 3 × 3 = 9 defence and 3 × 5 = 15 speed.
        if (kind is PillKind.回春丹 or PillKind.回灵丹 or PillKind.大力丹)
            (pill.防御, pill.速度) = (Scaled(-strength, 2), Scaled(-strength, 4));
        return pill;

        // Tier 0 leaves the amount as it is, and each further tier adds perTier times the amount.
        // Negative amounts grow in the same way.
        int Scaled(int amount, int perTier) => amount * ((perTier * tier) + 1);
    }

    private void AddMaterials()
    {
        // Makes one book for each element but 无, with the element in its name to keep the names
        // distinct. The book's position in the table is its tier.
        var books =
            from book in Materials.Books.Index()
            from element in Catalogue.灵气属性.Except(["无"])
            select new Material(book.Index, $"{book.Item.Name}【{element}】", element, book.Item.Lore);

        Add(MaterialKind.Ore, Materials.Ores, "可用于炼器。");
        Add(MaterialKind.Herb, Materials.Herbs, "可用于炼丹。");
        Add(MaterialKind.Book, books, "空白书籍，传道时用来创写功法或道术。");

        void Add(MaterialKind kind, IEnumerable<Material> materials, string use)
        {
            foreach (var (tier, name, element, lore) in materials)
            {
                var id = NextId(name, ItemClass.Material, (int)kind, tier);
                Catalogue.材料list[id] = new()
                {
                    编号 = id,
                    名字 = name,
                    介绍 = lore + use,
                    灵气 = element,
                    品质 = Quality.Grade(tier),
                };
            }
        }
    }

    private void AddMoney()
    {
        // A stone's position in the table is its tier, so the stones must be listed from the
        // lowest grade up.
        foreach (var (tier, (name, worth, lore)) in Materials.SpiritStones.Index())
        {
            var id = NextId(name, ItemClass.Money, kind: 1, tier);
            Catalogue.金钱list[id] = new()
            {
                编号 = id,
                名字 = name,
                介绍 = lore + "交易时可换一件品质不高于它的东西。",
                灵气 = "无",
                灵气值 = worth,
                品质 = Quality.Grade(tier),
            };
        }
    }
}
