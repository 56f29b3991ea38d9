/*
 * Checks how a world is written and what is left on disk when writing fails. FailingDisk stands in
 * for the disk: FailAt picks the operation that fails, Refuses names a file that cannot be
 * written, and Mend ends the failure. The usual course is to change the shared state in memory,
 * save under a failure, restart, and compare what was loaded with what the game had reported. A
 * world must come back either wholly old or wholly new, with merit, karma and the price of a life
 * belonging to it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Ulmarin.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The names are compared as one string, so a field that is added, dropped or moved fails the
    /// test. An empty path means the root of the file.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Registry, "", "号 自动事件组 人物 时间 功德 业力")]
    [InlineData(SaveFiles.Occupancy, "", "地图m 物资 地图d 地图物资0")]
    [InlineData(SaveFiles.Occupancy, "物资/5000000000", "编号 物资名字 最小地图 场景 物资")]
    [InlineData(SaveFiles.Map, "", "最小地图编号 最小地图0 事件0 地图场景0 地图场景列表 事件列表 最小地图列表")]
    [InlineData(SaveFiles.Map, "最小地图0", "编号 灵气 名字 地图人物编号")]
    [InlineData(SaveFiles.Map, "事件0", "编号 时间 地点 公共事件 人物编号1 人物编号2 事件内容")]
    [InlineData(SaveFiles.People, "", "人物m 通缉列表 高级人物列表 中级人物列表 低级人物列表")]
    [InlineData(SaveFiles.People, "人物m/10000/10000", "气运 业力 信息 位置 成长 社交对象 社交列表 已装备物品 资产 数据改值")]
    [InlineData(SaveFiles.People, "人物m/10000/10000/信息", "玩家姓氏 玩家名字 编号 种族 大种类 小种类 性别 灵气属性 出生地")]
    [InlineData(SaveFiles.People, "人物m/10000/10000/成长",
        "境界 职业 工作地点 境界阶段 境界领悟 生命 灵气 生命上限 灵气上限 年龄 寿元 修炼资质 领悟资质 行动点 攻击 防御 速度 暴击 状态 功法熟练度")]
    [InlineData(SaveFiles.People, "人物m/10000/10000/已装备物品", "头 武器 面具 项链 戒指 衣服 胸甲 裤子 鞋子 护符 功法 道术 事件")]
    [InlineData(SaveFiles.People, "人物m/10000/10000/资产", "头 武器 面具 项链 戒指 衣服 胸甲 裤子 鞋子 护符 道具 丹药 符箓 材料 功法 道术 金钱 成就")]
    [InlineData(SaveFiles.Catalogue, "", "灵气属性 装备list 丹药list 技能list 金钱list 材料list 功法list 道术list")]
    [InlineData(SaveFiles.Catalogue, "装备list/120001", "编号 名字 介绍 灵气 防御 攻击 速度 暴击 技能个数 技能 品质")]
    [InlineData(SaveFiles.Catalogue, "丹药list/210001", "编号 名字 介绍 寿命 防御 攻击 速度 暴击 生命回复 灵气回复 悟性提升 灵气亲和 品质")]
    [InlineData(SaveFiles.Catalogue, "道术list/490001", "编号 名字 主被动 介绍 灵气 消耗灵气 消耗生命 单体 品质 效果")]
    [InlineData(SaveFiles.Catalogue, "功法list/400001", "编号 名字 主被动 介绍 灵气 防御 攻击 速度 暴击 灵气速度 品质 道术个数 道术")]
    public void The_files_keep_their_fields_in_order(string file, string path, string fields)
    {
        using var play = Play.NewLife();
        var text = Encoding.UTF8.GetString(play.App.Folder.Read(file));

        var record = path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(JsonNode.Parse(text)!, (node, key) => node[key]!);

        Assert.Equal(fields, string.Join(' ', record.AsObject().Select(field => field.Key)));
        // Fixes the layout: indented by two spaces, no carriage returns, and exactly one line feed
        // after the last brace.
        Assert.Matches("^{\n  \"\\w+\": [^\r]*\n}\n\\z", text);
        // The default JSON encoder writes "<" as this escape; the stored files must keep the
        // character itself.
        Assert.DoesNotContain("\\u003C", text);
    }

    [Fact]
    public void The_first_run_installs_the_shipped_world_byte_for_byte()
    {
        using var play = Play.Launch();

        // The catalogue is compared separately because it is shipped from another folder and under
        // another name.
        Assert.All(SaveFiles.All.Except([SaveFiles.Catalogue]), file =>
            Assert.Equal(play.App.Assets.Read($"world/{file}"), play.App.Folder.Read(file)));
        Assert.Equal(play.App.Assets.Read("daoju/catalogue.json"), play.App.Folder.Read(SaveFiles.Catalogue));
    }

    /// <summary>
    /// Moves the failure one operation further in each round, until a save finishes before the
    /// failure is reached. The report decides what is expected: if step 3 reports success, all
    /// seven marks read 4 after the restart, otherwise they read as before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_the_world_is_wholly_old_or_wholly_new(bool machineDies)
    {
        var (disk, outcomes) = (new FailingDisk(), new HashSet<bool>());
        using var play = Play.NewLife(options: new PlayOptions { Disk = disk });
        // HasFailed is read after the disk has been mended, so it tells whether the round just
        // finished met its failure. The test on step 0 only lets the first round in.
        for (var step = 0; disk.HasFailed || step == 0; step++)
        {
            var before = Marks();
            MarkAllFiveFiles(step + 1);
            disk.FailAt(step, machineDies);

            var reported = Game.存档();
            play.Restart(disk.Mend).Begin();

            Assert.Equal(reported ? Enumerable.Repeat(step + 1, 7) : before, Marks());
            outcomes.Add(reported);
        }
        // Both outcomes must have occurred, or the loop would have proved only one half of the
        // claim.
        Assert.Equal(2, outcomes.Count);

        // Seven values spread over the five files, three of them in the registry. The 10 and the
        // 500 undo the offsets used when marking, so that a complete save yields seven equal
        // numbers.
        static int[] Marks() =>
            [(int)Game.bian.自动事件组.Sum(), Game.turen.地图物资0.物资?[1] ?? 0, Game.tu.事件0.时间, Player.成长.灵气,
                Game.daojv.金钱list[610001].灵气值 - 10, Game.功德值 - 500, Game.业力值];

        // And merit and karma, which are the world's too.
        static void MarkAllFiveFiles(int mark) =>
            (Game.bian.自动事件组, Game.turen.地图物资0.物资, Game.tu.事件0.时间, Player.成长.灵气, Game.daojv.金钱list[610001].灵气值,
                Game.功德值, Game.业力值) = ([mark], new() { [1] = mark }, mark, mark, mark + 10, mark + 500, mark);
    }

    [Fact]
    public void An_install_cut_short_at_any_point_is_made_good_by_the_next_start()
    {
        var disk = new FailingDisk();
        // Each round launches anew with a later failure. The loop ends with the first installation
        // that has fewer operations than the step.
        for (var step = 0; disk.HasFailed || step == 0; step++)
        {
            disk.FailAt(step, machineDies: true);
            using var play = Play.Launch(new PlayOptions { Disk = disk }).Restart(disk.Mend);

            Assert.False(play.Shows("读档失败"));
            Assert.All(SaveFiles.All, file => Assert.True(play.App.Folder.Exists(file)));
        }
    }

    [Fact]
    public void Starting_and_saving_leave_other_peoples_files_alone()
    {
        string[] others = ["thesis.new", "switching"];
        using var play = Play.NewLife();
        foreach (var name in others) File.WriteAllText(Path.Combine(play.Directory, name), "mine");

        // The foreign files were put there after the first start, so both the loading and the
        // saving run in their presence.
        play.Restart().Begin().Save();

        Assert.All(others, name => Assert.Equal("mine", File.ReadAllText(Path.Combine(play.Directory, name))));
    }

    [Fact]
    public void A_full_disk_is_reported_and_play_goes_on_even_inside_a_decade_step()
    {
        var disk = new FailingDisk();
        using var play = Play.NewLife(options: new PlayOptions { Disk = disk });
        var year = Game.Year;
        // Long enough to outlive the decade step below, which would otherwise become a death.
        Player.成长.寿元 = 500;
        disk.FailAt(0, machineDies: true);

        play.Tap("存档").Wait(3);
        Assert.Contains("存档失败", Game.Alert.Find<Label>("提示").Text);
        play.Tap("关闭");
        // Ends the decade, whose own save fails too. The notice has to be closed before the
        // settings can be tapped.
        Player.行动点消耗(100);
        play.Frame().Tap("关闭").Taps("设置", "存档并退出", "关闭");

        Assert.DoesNotContain("存档完成", play.Messages);
        // In memory the decade has passed although nothing was stored. After the restart below the
        // old year returns.
        Assert.Equal(year + 10, Game.Year);
        Assert.True(play.CanTap("进入"));
        play.Restart(disk.Mend).Begin();
        Assert.Equal(year, Game.Year);
    }

    /// <param name="refused">The settings cannot be written, but the price is not among them.</param>
    [Theory]
    [InlineData(SaveFiles.People, false)]
    [InlineData("preferences.json", true)]
    public void A_lifes_price_is_stored_with_the_life(string refused, bool saved)
    {
        var disk = new FailingDisk();
        using var play = Play.Launch(new PlayOptions { Disk = disk }).SignIn().Begin().Tap("投入轮回").WaitUntilHidden("载入中");
        // Set only now, after the life was bought, so that the save on leaving is the one that
        // meets it.
        disk.Refuses = refused;

        play.CloseWindow().Tap("存档后退出");

        Assert.Equal((saved, !saved), (play.App.QuitRequested, play.ScreenText().Contains("上一次的存档仍然完好")));
        play.Restart().Begin();
        // Life and price go together: saved means alive with 400 merit, and not saved means no
        // life and the full 500.
        Assert.Equal(saved ? (true, 400) : (false, 500), (Game.PlayerLives, Game.功德值));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deaths_merit_and_karma_are_stored_only_once_the_death_is(bool killedBeforeTheSave)
    {
        var disk = new FailingDisk();
        using var play = Play.NewLife(options: new PlayOptions { Disk = disk });
        var before = (Game.功德值, Game.业力值);
        // The death can then not be stored, although the registry, which holds merit and karma,
        // could be.
        disk.Refuses = SaveFiles.People;
        play.AtDeathsDoor();
        Player.行动点消耗(1);
        // Running the frame brings up the notice of the failed save. Without it the game is
        // restarted before that save.
        if (!killedBeforeTheSave) play.Frame().Tap("关闭");

        disk.Refuses = null;
        play.Restart().Begin();
        // The player is alive again with the old values; a reward kept here could be earned a
        // second time.
        Assert.Equal((true, before), (Game.PlayerLives, (Game.功德值, Game.业力值)));

        play.DieOfAge().Restart().Begin();
        // Once the same death can be stored, it pays its 49 merit and 50 karma exactly once.
        Assert.Equal((false, (before.Item1 + 49, before.Item2 + 50)), (Game.PlayerLives, (Game.功德值, Game.业力值)));
    }

    /// <summary>Each of these ends the decade before its last step, which the decade's save must hold too.</summary>
    [Theory]
    [InlineData("聆听")]
    [InlineData("突破")]
    public void A_decade_that_an_action_ends_is_written_with_the_whole_action(string action)
    {
        using var play = Play.Launch().SignIn().Begin().Tap("投入轮回").WaitUntilHidden("载入中");
        if (action == "突破")
        {
            play.HearOpening();
            Player.境界领悟改变(Game.领悟上限计算(false));
            // Exactly the price of the breakthrough, so that paying it uses the last point and
            // ends the decade in the middle of the action.
            Player.成长.行动点 = ActionPoints.Breakthrough;
        }
        var year = Game.Year;

        play.Tap(action);
        // Taken from memory once the action is complete. Had the decade been written before the
        // action's last step, the reloaded life would differ in stage or insight.
        var done = Life();
        play.Restart().Begin();

        Assert.Equal(year + 10, done.Year);
        Assert.Equal(done, Life());

        static (int Year, string, string, int) Life() => (Game.Year, Player.成长.境界, Player.成长.境界阶段, Player.成长.境界领悟);
    }

    [Fact]
    public void A_folder_moved_away_while_the_game_runs_is_not_written_through_its_old_path()
    {
        using var play = Play.NewLife();
        var (here, away) = (play.Directory, play.Directory + "-away");
        // The running game still knows the old path, where a second world is now set up.
        Directory.Move(here, away);
        var kept = SaveFiles.All.ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(away, file)));
        using (var second = new DataFolder(here))
        {
            // Makes any write through the old path visible, as it would replace this text.
            File.WriteAllText(second.PathOf(SaveFiles.People), "another world");

            play.Tap("存档").Wait(3);
            App.Current.Preferences.Set("功德", 1);

            var told = Game.Alert.Find<Label>("提示").Text;
            Assert.Contains("存档失败", told);
            Assert.Contains("被移走或换掉", told);
            Assert.Contains("移回原处", told);
            // The disk is not at fault, so the notice must not send the player looking there.
            Assert.DoesNotContain("磁盘", told);
            Assert.Contains(here, told);
            Assert.False(App.Current.Preferences.TryFlush());
            // Only the second world's own file and lock may be here; not even a temporary file may
            // have been left behind.
            Assert.Equal([SaveFiles.People, "ulmarin.lock"], Directory.GetFiles(here).Select(Path.GetFileName).Order());
            Assert.Equal("another world", File.ReadAllText(second.PathOf(SaveFiles.People)));
            Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(away, file.Key))));
        }
        Directory.Delete(here, recursive: true);
        Directory.Move(away, here);

        // Changes the life, so that the stored characters must differ from the kept bytes if
        // saving works again.
        Player.成长.年龄++;
        play.Tap("关闭").Save();
        Assert.NotEqual(kept[SaveFiles.People], File.ReadAllBytes(Path.Combine(here, SaveFiles.People)));
    }
}
