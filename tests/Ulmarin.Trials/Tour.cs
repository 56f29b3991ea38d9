/*
 * Plays one game from the login screen into a second life, tapping its way along and calling the
 * look callback at each stop. Run calls the sections in a fixed order, and each one starts on the
 * screen, at the place and with the goods that the one before it left behind. Moving a section, or
 * a tap within one, therefore breaks the taps that follow. Besides tapping, the code reads and
 * changes the game's own state, both to find what to tap and to wait for the right moment.
 */
using static Ulmarin.Trials.BeginnersGoods;

namespace Ulmarin.Trials;

/// <summary>Visits every screen and dialog by taps, and stops at each for a look.</summary>
public sealed class Tour(Play play, Action<string> look)
{
    /// <param name="extreme">Plays the top realm with the longest names and the largest numbers.</param>
    public void Run(bool extreme)
    {
        Arrive();
        Awaken();
        // Needs the character that Arrive creates, and comes before the panels open so that the
        // later looks show the inflated values.
        if (extreme) Exaggerate();
        SmallPanel();
        TopBar();
        People();
        Fight();
        Workshops();
        Die();
    }

    private void See(string name, params string[] taps)
    {
        // The taps come first, so the name stands for the screen they lead to. Without taps it is
        // the screen already showing.
        play.Taps(taps);
        look(name);
    }

    private void Arrive()
    {
        See("login");
        See("accounts", "登录");
        play.Tap("账号甲").Wait(0.4);
        See("age");
        See("title", "我已成年");
        See("loading", "开始游戏");
        // Without this wait the next look would still catch the loading screen.
        play.WaitUntilHidden("载入中");
        See("creation");
        play.Tap("投入轮回").WaitUntilHidden("载入中");
        See("opening", "聆听", "聆听");
        play.HearOpening();
        See("birthplace");
    }

    private void Awaken()
    {
        See("box", "前人留下的行囊");
        See("item-menu", $"{Sword}");
        See("pick-up", "拾取");
        See("box-looted", "确定");
        // Cultivation runs until 突破 can be tapped, so the look shows the breakthrough on offer and
        // the next tap on it works.
        play.EmptyBox().Tap("进入", "听泉洞").Tap("修炼").WaitUntil(() => play.CanTap("突破"));
        See("cultivation");
        play.Taps("突破", "关闭").Wait(1.5);
        See("world-opens");
        See("map-covered", "展开地图");
    }

    private void Exaggerate()
    {
        var growth = Player.成长;
        (growth.境界, growth.境界阶段, growth.寿元, growth.年龄) = (Realms.Summit, "", PlayerData.LongestLifespan, 3049);
        (Player.信息.玩家名字, Game.功德值, Game.业力值) = ("欧阳寒梦", 1_234_567, -123_450);
        (growth.生命, growth.灵气, growth.境界领悟) = (Game.生命上限计算(false), Game.灵气上限计算(false), Game.领悟上限计算(false) - 1);
        (growth.修炼资质, growth.领悟资质, growth.行动点) = (3500, 3500, 200);
        // Slot gives a reference, so the assignment puts the made piece straight into the worn
        // slot, for slots 1 to 9 in turn.
        for (var slot = 1; slot <= 9; slot++) Player.已装备物品.Slot(slot) = Game.daojv.制造装备(slot, 9999, "火");
        // Takes the technique with the highest id. The next line uses that id as the key of its
        // proficiency, so this has to be set first.
        Player.已装备物品.功法 = Game.daojv.功法list.Keys.Max();
        growth.功法熟练度[Player.已装备物品.功法] = 999_999;
        foreach (var id in Game.daojv.丹药list.Keys.Concat(Game.daojv.材料list.Keys).Concat(Game.daojv.金钱list.Keys))
            Player.资产.TableOf(id)!.Put(id, 99_999);
        // Applies the timed effect of each of the three pills 99 times, 297 calls in all.
        foreach (var pill in new[] { 214001, 234001, 254001 }) Enumerable.Range(0, 99).ToList().ForEach(_ => 事件控制.限时效果(pill));
    }

    private void SmallPanel()
    {
        See("bag", "背包");
        See("equipment-details", $"{Sword}");
        // The name is read from the first child on screen, so the tour need not know which skill
        // the sword carries.
        See("skill-details", Game.装备技能Root.Children[0].Name);
        play.Taps("关闭", "装备");
        play.Tap("功法");
        See("technique-details", $"{Technique}");
        See("spell-details", Game.功法道术Root.Children[0].Name);
        play.Taps("关闭", "修炼功法", $"{Spell}", "学习道术");
        See("pills", "丹药");
        See("pill-details", $"{Pill}");
        play.Taps("服用", "材料");
        See("material-details", $"{Ore}");
        See("money", "关闭", "金钱");
        play.Tap("2", "小面板按钮组").Wait(1);
        See("equipment");
        See("guide", "备忘");
    }

    private void TopBar()
    {
        See("sheet", "人物");
        See("statuses", "丹药状态");
        See("bonuses", "机缘");
        play.Tap("体力翻倍");
        // The look comes shortly after the tap, and the longer wait after it lets time pass before
        // the settings are tapped.
        play.Wait(0.2);
        See("video");
        play.Wait(6);
        See("settings", "设置");
        play.CloseWindow();
        See("quit-warning");
        See("saving", "继续游戏", "关闭", "存档");
        play.Wait(3);
    }

    private void People()
    {
        See("person", "消息", "阿萝");
        See("talk", "对话", "问候", "询问", "请教");
        See("other-sheet", "关闭", "属性");
        See("theft", "关闭", "偷窃");
        See("theft-done", "下手");
        play.Wait(2);
        See("barter", "交易", "103");
        play.Taps(Lists.场景交易背包SlotTransform.Children[0].Name, "换取此物", "选我的东西");
        See("barter-choice", "103");
        // Takes the last slot of the bag. Its name is both what to tap and the item's id, and is
        // read now because the trade gives the item away.
        var offered = Lists.场景背包SlotTransform.Children[^1].Name;
        See("barter-offer", offered, "选择");
        See("unfinished", "存档");
        See("barter-done", "关闭", "成交");
        Player.AddItemTo物品栏(int.Parse(offered), 1); // The tour needs it later.
        play.Taps("关闭", "关闭");
        See("discard", "丢弃");
        See("quantity", $"{Ore}", "丢弃");
        // With the bar at 0 the first 确定 confirms a count of zero. 加 then raises the count before
        // the second 确定.
        play.Slide(Game.丢弃个数数量条, 0);
        See("quantity-zero", "确定");
        play.Taps("关闭", "加", "确定", "关闭");
    }

    private void Fight()
    {
        play.Taps("离开", "地图").Travel("青竹岭");
        See("explore", "消息", "探查");
        play.Tap("背包").Tap(play.Monsters()[0]);
        See("fight-spells", "手动", "道术");
        // Waits for a damage number on screen together with a long battle text. A decided result
        // counts in place of the text, so a short fight cannot keep the tour waiting.
        play.Tap("自动").WaitUntil(() => Lists.显示伤害.Children.Count > 0
            && (Game.战斗消息.Text.Length > 200 || Game.战斗结果 != FightResult.None));
        for (var frame = 0; frame < 14; frame++) play.Frame();
        See("fight");
        play.WaitUntil(() => play.Shows("战斗结果"));
        See("fight-result");
        play.WaitUntilHidden("战斗面板");
        See("map", "离开", "地图");
    }

    private void Workshops()
    {
        play.Travel("浮云墟").Tap("进入", "百工坊");
        See("forge", "炼器");
        See("forge-chooser", "添加矿石");
        See("forge-filled", $"{Ore}", "选择", "确定");
        See("forge-result", "开炉炼器");
        See("scene-details", "查看");
        See("dismantle-chooser", "关闭", "关闭", "分解", "选择装备", "衣服");
        See("dismantle", $"{Robe}", "选择", "确定");
        See("dismantled", "确认分解");
        See("pill-furnace", "关闭", "炼丹", "添加药材", $"{Herb}", "选择", "确定");
        See("create-technique", "关闭", "传道");
        See("create-spell", "创道术", "点击选择", $"{Book}", "选择", "消耗领悟点数", "确定");
        play.Taps("关闭", "离开");
        // ToList settles the places before the first trip, because the filter reads the player's
        // position and each trip changes it. Just the place where the loop starts is left out.
        foreach (var place in Game.tu.最小地图列表.Keys.Where(place => place != Player.位置.最小地图).ToList())
        {
            play.Travel(place);
            See($"place-{place}");
        }
    }

    private void Die()
    {
        // Far more years than any lifespan, so the life ends. The frame after it lets the game
        // respond before the look.
        Player.年龄增加(999_999_999);
        play.Frame();
        See("end");
        See("next-life", "再入轮回", "低阶故人");
    }
}
