namespace Ulmarin;

/// <summary>The first digit of an item id.</summary>
public enum ItemClass
{
    Equipment = 1,
    Pill = 2,
    Material = 3,
    /// <summary>Techniques (kind 0) and spells (any other kind).</summary>
    Art = 4,
    Skill = 5,
    Money = 6,
}

public enum PillKind { 回春丹 = 1, 回灵丹, 大力丹, 伐髓丹, 悟道丹, 万寿丹 }

public enum SpellKind { 攻击 = 1, 防御, 速度, 狂暴, 控制, 治疗 }

public enum MaterialKind { Ore = 1, Herb, Fragment, Book }

/// <summary>A six-digit item id: class, kind, quality tier, serial.</summary>
public readonly record struct ItemId(int Value)
{
    /// <summary>The two spells that every character has.</summary>
    public const int BasicAttack = 490001, Flight = 490002;

    public ItemClass Class => (ItemClass)(Value / 100_000);

    /// <summary>The slot of a piece of equipment; the kind of anything else.</summary>
    public int Kind => Value / 10_000 % 10;

    public int Tier => Value / 1_000 % 10;

    public int Serial => Value % 1_000;

    public bool IsTechnique => Class == ItemClass.Art && Kind == 0;

    public static int Of(ItemClass itemClass, int kind, int tier, int serial) =>
        ((int)itemClass * 100_000) + (kind * 10_000) + (tier * 1_000) + serial;

    public static int Of(MaterialKind kind, int tier, int serial) => Of(ItemClass.Material, (int)kind, tier, serial);
}
