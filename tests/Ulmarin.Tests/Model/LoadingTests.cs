/*
 * Checks what a start does with damaged, incomplete or older stored files. The tests begin with a
 * running game, alter one of its files on disk, mostly through Change, and then restart so that
 * the game loads the altered file. AssertRefused covers the case where the world must not be
 * opened: the notice names the file, only leaving is possible, and the stored files stay as they
 * were. The remaining tests cover damage that the game must survive, in preferences, in nulls that
 * no rule needs and in a player who is not registered.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Ulmarin.SaveFiles;

namespace Ulmarin.Tests;

public sealed class LoadingTests
{
    /// <summary>In a path: the player's id, and the player's snapshot for this year.</summary>
    private const string Id = "{id}", Me = "人物m/{id}/{year}";

    /// <summary>
    /// Null stands for a deleted file and "half" for one cut off in the middle. The other contents
    /// are written as they stand, and some of them are valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("half")]
    public void A_broken_or_missing_file_is_named_and_nothing_is_touched(string? content)
    {
        using var play = Play.NewLife();
        // One file is broken at a time and then restored, since the notice has to name exactly the
        // one at fault.
        foreach (var file in All)
        {
            var path = Path.Combine(play.Directory, file);
            var sound = File.ReadAllBytes(path);
            if (content is null) File.Delete(path);
            else File.WriteAllBytes(path, content == "half" ? sound[..(sound.Length / 2)] : Encoding.UTF8.GetBytes(content));

            AssertRefused(play, file);
            File.WriteAllBytes(path, sound);
        }
    }

    /// <summary>
    /// Each row changes one key, or removes it when json is null, and leaves the file readable as
    /// JSON. The faults lie in the references between records: a weapon slot holding 210001, which
    /// is a pill, or a record whose 编号 differs from its key. The lists in 地图d are themselves JSON
    /// stored as text, so the first row breaks only the inner list.
    /// </summary>
    [Theory]
    [InlineData(Occupancy, "地图d/60000白岩镇", "\"[1, \"")]
    [InlineData(Occupancy, "地图d/60000白岩镇", null)]
    [InlineData(Occupancy, "物资/5000000000", null)]
    [InlineData(Occupancy, "物资/5000000000/物资/129999", "1")]
    [InlineData(Occupancy, "物资/5000000000/编号", "5000000001")]
    [InlineData(Registry, "人物", null)]
    [InlineData(Registry, "人物", "null")]
    [InlineData(Registry, "人物/" + Id, null)]
    [InlineData(Registry, "人物/130510091101001", "65090")]
    [InlineData(Registry, "时间/年", "2000000000")]
    [InlineData(Registry, "时间/年", "67000")]
    [InlineData(Map, "最小地图列表/青萝坞", null)]
    [InlineData(Map, "最小地图列表/白岩镇/灵气", "\"浓\"")]
    [InlineData(Map, "最小地图列表/白岩镇/地图人物编号", "[5000000099]")]
    [InlineData(Map, "事件列表", null)]
    [InlineData(Map, "最小地图编号/30510091101", null)]
    [InlineData(Map, "最小地图编号/30510091114", "\"龙宫\"")]
    [InlineData(Map, "地图场景列表/青萝坞-听泉洞/场景互动元素", "[\"修炼\", null]")]
    [InlineData(People, Me, null)]
    [InlineData(People, Me + "/信息/编号", "1")]
    [InlineData(People, Me + "/成长/境界", "\"飞升\"")]
    [InlineData(People, Me + "/成长/功法熟练度", null)]
    [InlineData(People, Me + "/位置/最小地图", "null")]
    [InlineData(People, Me + "/位置/场景", "\"龙宫\"")]
    [InlineData(People, Me + "/资产/丹药/219999", "1")]
    [InlineData(People, Me + "/已装备物品/武器", "210001")]
    [InlineData(People, Me + "/成长/状态", "{\"60000\": {\"219999\": 3}}")]
    [InlineData(People, "人物m/10000000000011", null)]
    [InlineData(Catalogue, "材料list/324005", null)]
    [InlineData(Catalogue, "材料list/311001/灵气", "null")]
    [InlineData(Catalogue, "装备list/120001/技能", "[519999]")]
    [InlineData(Catalogue, "功法list/401001/道术", "[419999]")]
    [InlineData(Catalogue, "丹药list/263005", null)]
    [InlineData(Catalogue, "丹药list/210003/编号", "210004")]
    [InlineData(Catalogue, "技能list/513001/编号", "513002")]
    [InlineData(Catalogue, "道术list/411001/编号", "411002")]
    public void A_world_that_lacks_what_the_rules_look_up_is_refused(string file, string path, string? json)
    {
        using var play = Play.NewLife();

        Change(play, file, path, json);

        AssertRefused(play, file);
    }

    /// <summary>
    /// The last year accepted is 68,020, and 68,021 is one too many. At the lower end 59,999 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(59_999, true)]
    [InlineData(68_020, false)]
    [InlineData(68_021, true)]
    public void A_world_whose_year_cannot_be_reached_is_refused_even_when_nobody_plays(int year, bool refused)
    {
        using var play = Play.NewLife();
        // With nobody playing, the refusal cannot come from a player who has no snapshot for the
        // changed year.
        Change(play, Registry, "号", "0");

        Change(play, Registry, "时间/年", $"{year}");

        if (refused) AssertRefused(play, Registry);
        else Assert.True(play.Restart().CanTap("开始游戏"));
    }

    /// <remarks>The snapshot of that year is stored too, so that only the year itself is at fault.</remarks>
    [Theory]
    [InlineData(59_999)]
    [InlineData(68_021)]
    public void A_life_whose_first_year_cannot_be_reached_is_refused(int year)
    {
        using var play = Play.NewLife();
        var snapshot = JsonNode.Parse(play.App.Folder.Read(People))!["人物m"]![$"{Game.bian.号}"]![$"{Game.Year}"]!;
        // Stored before the registry is changed, and under the same year, so that the registry's
        // entry does point to an existing snapshot.
        Change(play, People, $"人物m/{Id}/{year}", snapshot.ToJsonString());

        Change(play, Registry, "人物/" + Id, $"{year}");

        AssertRefused(play, Registry);
    }

    /// <summary>
    /// These keys may be null, unlike those of the refused world, because the game can go on
    /// without them.
    /// </summary>
    [Theory]
    [InlineData(Registry, "自动事件组")]
    [InlineData(People, "通缉列表")]
    [InlineData(People, "通缉列表/{year}")]
    [InlineData(People, Me + "/社交列表/社交")]
    [InlineData(People, Me + "/资产/符箓")]
    [InlineData(People, Me + "/信息/出生地/最小地图")]
    [InlineData(Catalogue, "道术list/490001/灵气")]
    public void A_null_that_no_rule_needs_loads_as_a_missing_key_does(string file, string path)
    {
        using var play = Play.Initiate().Mighty().Save();

        Change(play, file, path, "null");

        // Walks through the bag, the character panel and a fight, so that code which reads the
        // nulled fields really runs. The fight must put the player on this year's 通缉列表 even where
        // the list or its year was null.
        play.Restart().Begin().Taps("背包", "丹药", "人物", "关闭", Cast.Boy, "死斗").FightOut();
        Assert.Equal([Game.bian.号], Game.ren.通缉列表[Game.Year]);
        // Saving must also cope with whatever the nulls became after loading.
        Assert.True(Game.存档());
    }

    /// <param name="keptInWorld">The world keeps merit and karma, as it does once this version has saved it.</param>
    [Theory]
    [InlineData(true, "世界、人物、功德与业力不受影响")]
    [InlineData(false, "功德、业力与设置的文件已损坏")]
    public void The_player_is_told_once_of_damaged_preferences(bool keptInWorld, string told)
    {
        using var play = Play.NewLife();
        if (!keptInWorld) SaveAsAnEarlierVersion(play);

        play.Restart(() => File.WriteAllText(Path.Combine(play.Directory, "preferences.json"), "{\"功德\": 30"));

        // What is said depends on what was lost: when the world keeps merit and karma itself, only
        // the settings are gone.
        Assert.Contains(told, play.ScreenText());
        Assert.Contains("「preferences.json.damaged-1」", play.ScreenText());
        // The second restart must lead straight to the start button, which shows that the notice
        // does not come back.
        Assert.True(play.Tap("关闭").Restart().CanTap("开始游戏"));
    }

    [Theory]
    [InlineData("settings.json", "{")]
    [InlineData("场景地图/青萝坞.json", "{")]
    [InlineData("Language/Chinese.json", "{")]
    [InlineData("settings.json", null)]
    [InlineData("world/ren.save", null)]
    [InlineData("Tab", null)]
    public void A_damaged_or_missing_file_of_the_installation_is_named(string file, string? content)
    {
        // The damage is done to a full copy of the assets, since the shipped folder is used by
        // other tests.
        var (shipped, copy) = (AppOptions.ShippedAssets, Directory.CreateTempSubdirectory("ulmarin-"));
        foreach (var path in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(shipped, path)));
            target.Directory!.Create();
            File.Copy(path, target.FullName);
        }
        var damaged = Path.Combine(copy.FullName, file);
        if (content is not null) File.WriteAllText(damaged, content);
        else if (Directory.Exists(damaged)) Directory.Delete(damaged, recursive: true);
        else File.Delete(damaged);

        using var play = Play.Launch(new PlayOptions { Assets = copy.FullName });

        Assert.Contains($"「{file}」", play.ScreenText());
        Assert.True(play.Tap("退出").App.QuitRequested);
        copy.Delete(recursive: true);
    }

    /// <summary>
    /// 10000 does exist among the stored characters, as the template does, so being stored is not
    /// enough to be resumed.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("10000")]
    public void A_player_who_is_not_registered_opens_creation(string id)
    {
        using var play = Play.NewLife();

        Change(play, Registry, "号", id);

        Assert.True(play.Restart().Begin().Tap("投入轮回").HearOpening().CanTap("进入"));
    }

    [Fact]
    public void A_world_saved_by_an_earlier_version_takes_merit_and_karma_from_the_preferences()
    {
        using var play = Play.NewLife();
        SaveAsAnEarlierVersion(play);

        play.Restart(() => File.WriteAllText(Path.Combine(play.Directory, "preferences.json"), "{\"功德\": 321, \"业力\": 7}"));

        // The merit and karma keys are absent from the registry here, so 321 and 7 can only have
        // come from the preferences.
        Assert.Equal((321, 7), (Game.功德值, Game.业力值));
    }

    /// <summary>Which kept merit and karma in the preferences alone.</summary>
    private static void SaveAsAnEarlierVersion(Play play)
    {
        Change(play, Registry, "功德", null);
        Change(play, Registry, "业力", null);
    }

    /// <summary>Puts this JSON at a path of a stored file, or for null takes the key out.</summary>
    private static void Change(Play play, string file, string path, string? json)
    {
        var keys = path.Replace(Id, $"{Game.bian.号}").Replace("{year}", $"{Game.Year}").Split('/');
        var root = JsonNode.Parse(play.App.Folder.Read(file))!;
        // Walks down to the owner of the last key. For "时间/年" that is the object under 时间.
        var owner = keys[..^1].Aggregate(root, (node, key) => node[key]!).AsObject();
        // Asserting the removal makes a misspelt path fail here instead of letting the test run on
        // an unchanged file. The text "null" is different: it parses to a null node and is stored
        // as a JSON null.
        if (json is null) Assert.True(owner.Remove(keys[^1]));
        else owner[keys[^1]] = JsonNode.Parse(json);
        // Written past the running game, which keeps its own state in memory, so only a restart
        // makes the change visible.
        File.WriteAllText(play.App.Folder.PathOf(file), root.ToJsonString());
    }

    /// <summary>
    /// Call this after the damage is done, for the present contents are taken as what has to
    /// survive. It restarts the game itself.
    /// </summary>
    private static void AssertRefused(Play play, string file)
    {
        var left = Contents();

        var notice = play.Restart().Wait(2).ScreenText();

        Assert.All(new[] { $"「{file}」", play.Directory, "全部五个" }, words => Assert.Contains(words, notice));
        // No other button may be offered, since playing on or starting anew could write over the
        // files.
        Assert.Equal("退出", Assert.Single(play.Tappable()).Caption);
        Assert.Equal(left, Contents());

        // A missing file counts as null, so a start that recreated it would be noticed as well.
        List<string?> Contents() =>
            [.. All.Select(play.App.Folder.PathOf).Select(path => File.Exists(path) ? File.ReadAllText(path) : null)];
    }
}
