/*
 * Turns one table row into a complete PlayerData: identity, position and growth first, then the
 * things in use, then the bag. The shorter Make takes the body and aptitude that are usual for the
 * realm, while the longer one lets the caller give them, as is done for monsters and past lives.
 * An unknown name or realm, or an item that does not fit where it is put, throws
 * InvalidDataException.
 */
using Ulmarin.WorldBuilder.Source;

namespace Ulmarin.WorldBuilder;

/// <summary>Makes the snapshot of a person or a monster: rested, dressed and with its bag packed.</summary>
internal sealed class CharacterBuilder(CatalogueBuilder goods)
{
    /// <summary>A person who is as strong and as gifted as is usual in their realm.</summary>
    public PlayerData Make(long id, Person person)
    {
        // The stage plays no part here: it counts in the multiplier that Growth applies.
        var realm = Standing(person).Realm;
        return Make(id, person, Balance.PersonBody(realm), Balance.PersonAptitude(realm));
    }

    public PlayerData Make(long id, Person person, Body body, int aptitude)
    {
        var character = new PlayerData
        {
            信息 = Identity(id, person),
            位置 = Atlas.Locate(person.At),
            成长 = Growth(person, body, aptitude),
        };
        // Everybody gets the basic attack and flight ahead of their own list. The list is worked
        // through in order, so a second piece for the same slot replaces the first.
        foreach (var item in (int[])[ItemId.BasicAttack, ItemId.Flight, .. goods.Ids(person.Uses)])
            Use(character, item);
        // An item for which the bag has no table stops the build.
        foreach (var (item, count) in goods.Stacks(person.Carries))
            (character.资产.TableOf(item) ?? throw Misplaced(character, item)).Add(item, count);
        return character;
    }

    private static PlayerData.基础信息 Identity(long id, Person person)
    {
        // A race is written as up to three parts joined by hyphens. Plain 人 takes the first
        // character of the name as surname and has no subkinds, while 兽 followed by a kind has no
        // surname and stores the kind in 大种类.
        var race = person.Race.Split('-');
        return new()
        {
            玩家姓氏 = race is ["人"] ? person.Name[..1] : null,
            玩家名字 = person.Name,
            编号 = id,
            种族 = person.Race,
            大种类 = race.ElementAtOrDefault(1),
            小种类 = race.ElementAtOrDefault(2),
            性别 = person.Sex,
            灵气属性 = person.Element,
            出生地 = Atlas.Locate(person.At) with { 场景 = null },
        };
    }

    private static PlayerData.成长属性 Growth(Person person, Body body, int aptitude)
    {
        var (realm, stage, multiplier) = Standing(person);
        // Current life and spirit are multiplied, but the limits and combat stats are stored as
        // they stand in the body. With a multiplier of 8, a Life of 220 gives 生命 1760 and 生命上限
        // 220.
        return new()
        {
            境界 = realm.Name,
            境界阶段 = stage,
            职业 = person.Occupation,
            工作地点 = person.At,
            生命 = body.Life * multiplier,
            灵气 = body.Spirit * multiplier,
            生命上限 = body.Life,
            灵气上限 = body.Spirit,
            年龄 = person.Age,
            寿元 = Balance.Lifespan(realm),
            修炼资质 = aptitude,
            领悟资质 = aptitude,
            行动点 = ActionPoints.PerDecade,
            攻击 = body.Attack,
            防御 = body.Defence,
            速度 = body.Speed,
            暴击 = body.Crit,
        };
    }

    /// <summary>
    /// Tries each realm name with each stage name until the two joined equal the person's realm.
    /// 筑基前期 is found as 筑基 and 前期, and a bare 化灵 matches through the stage with the empty name.
    /// </summary>
    private static (Realm Realm, string Stage, int Multiplier) Standing(Person person)
    {
        foreach (var realm in Balance.Realms)
        {
            foreach (var (stage, quarters) in Balance.Stages)
            {
                if (realm.Name + stage == person.Realm)
                    return (realm, stage, Realms.Multiplier(realm.Power, quarters));
            }
        }

        throw new InvalidDataException($"No realm is named {person.Realm}.");
    }

    private void Use(PlayerData character, int item)
    {
        var worn = character.已装备物品;
        switch (new ItemId(item))
        {
            case { Class: ItemClass.Equipment, Kind: var slot }:
                worn.Slot(slot) = item;
                break;
            // A technique is of ItemClass.Art too, so this case must stand before the one for
            // spells. It calls Use again for each spell the technique teaches, so its user knows
            // them all.
            case { IsTechnique: true }:
                worn.功法 = item;
                character.成长.功法熟练度[item] = 1;
                goods.Catalogue.功法list[item].道术.ForEach(spell => Use(character, spell));
                break;
            case { Class: ItemClass.Art }:
                worn.道术[item] = character.成长.功法熟练度[item] = 1;
                break;
            default:
                throw Misplaced(character, item);
        }
    }

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so that it fits after ?? as
    /// well.
    /// </summary>
    private InvalidDataException Misplaced(PlayerData character, int item) =>
        new($"{character.信息.玩家名字} cannot hold {goods.Catalogue.Record(item).Name} that way.");
}
