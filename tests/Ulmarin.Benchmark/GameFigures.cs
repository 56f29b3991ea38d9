/*
 * Measures the game inside this process, through a Play that taps, waits and paints without a
 * window. Painting times taps and fight frames, Saving compares a save with a plain write of the
 * same bytes, and Growth compares nodes and memory after a short and a long run of fights. Each
 * starts its own Play and disposes of it, and they run one after the other. Time takes each
 * duration, and Percentile reduces many of them to one number.
 */
using System.Diagnostics;

namespace Ulmarin.Benchmark;

/// <summary>Painting, saving and growth, measured on the game without a window, at 1600 by 900.</summary>
internal static class GameFigures
{
    public static IEnumerable<Figure> Measure() => [.. Painting(), .. Saving(), .. Growth()];

    private static List<Figure> Painting()
    {
        using var play = Play.Initiate(options: new PlayOptions { KeepsDebugLog = false });
        Player.AddItemTo物品栏(BeginnersGoods.Sword, 1);
        // A thousand pieces spread over slots 1 to 9, at levels 0 to 999, make the bag's lists
        // long and so the taps on them costly.
        for (var kind = 0; kind < 1000; kind++) Player.AddItemTo物品栏(Game.daojv.制造装备((kind % 9) + 1, kind, "火"), 1);
        (Player.成长.生命上限, Player.成长.寿元) = (100_000, 100_000);
        // Current life is filled after the maximum is raised, since it is computed from it.
        Player.成长.生命 = Game.生命上限计算(false);
        // The round is repeated, so its last tap must leave a screen on which the first target can
        // be found again.
        string[] round =
        [
            "背包", "丹药", "装备", "120001", "关闭", "2", "鞋子", "地图", "备忘", "消息", "人物", "关闭", "探查", "丢弃", "102", "101", "关闭",
            "离开", "牛小满", "对话", "问候", "关闭", "交易", "关闭", "关闭", "地图", "白岩镇", "青萝坞",
        ];
        // One untimed paint keeps the cost of the first full picture out of the first tap.
        play.Screen.Paint();

        // ToList makes the 28 targets times 60 rounds, 1680 taps, run here, before the fight
        // starts.
        var taps = Enumerable.Repeat(round, 60).SelectMany(targets => targets).Select(target => TimeTap(play, target)).ToList();
        var frames = FightFrames(play);
        // A new Screen has nothing painted yet, so each of the 30 runs paints the whole picture.
        var whole = Enumerable.Range(0, 30).Select(_ => Time(() =>
        {
            using var fresh = new Screen(play.App, 1600, 900);
            fresh.Paint();
        })).Percentile(50);

        var baseline = $"{whole:0.0} ms, the fight screen painted whole";
        return [Spread("fight frame painted", frames, baseline, goal: 4),
            Spread("tap to painted frame", taps, baseline, goal: 16)];
    }

    private static double TimeTap(Play play, string target)
    {
        // Waiting, finding the target and painting what is pending stay outside the timing, which
        // covers just the tap and the paint that answers it.
        play.WaitUntilHidden("移动中");
        var point = play.PointOf(target);
        play.Screen.Paint();
        return Time(() => play.Tap(point).Screen.Paint());
    }

    /// <summary>The frames of a long fight beside the message log, leaving out those in which nothing changes.</summary>
    private static List<double> FightFrames(Play play)
    {
        // So much life keeps the opponent standing for all the frames to be measured.
        Game.ren.人物m[人物列表.FirstMonsterId + 1][人物列表.Timeless].成长.生命上限 = 100_000_000;
        play.WaitUntilHidden("移动中").Taps("消息", "探查", "灰毛兔").Screen.Paint();
        List<double> frames = [];
        while (frames.Count < 6000)
        {
            var painted = false;
            var time = Time(() => painted = play.Frame().Screen.Paint().Length > 0);
            // An empty result from Paint means that nothing changed. Such frames cost next to
            // nothing and would pull the percentiles down.
            if (painted) frames.Add(time);
        }
        return frames;
    }

    private static List<Figure> Saving()
    {
        var disk = new Disk();
        using var play = Play.Initiate(options: new PlayOptions { Disk = disk });
        List<Figure> figures = [];
        foreach (var snapshots in new[] { 5000, 10_000 })
        {
            // Each added snapshot goes under the year before the earliest one, so it never
            // replaces another. The second pass adds to the first, from 5000 up to 10,000.
            var history = Game.ren.人物m[Game.bian.号];
            while (Game.ren.人物m.Values.Sum(years => years.Count) < snapshots) history[history.Keys.Min() - 1] = Game.人物选择(false);
            // This save brings the files up to date before their bytes are read for the baseline.
            Game.存档();
            var files = SaveFiles.All.Select(name => (Path: play.App.Folder.PathOf(name + ".plain"),
                Bytes: play.App.Folder.Read(name))).ToList();

            // Save and plain write alternate, so that a slow spell of the disk falls on both
            // medians alike.
            var runs = Enumerable.Range(0, 31).Select(_ => (
                Save: Time(() => Game.存档()),
                Plain: Time(() => files.ForEach(file => disk.Write(file.Path, stream => stream.Write(file.Bytes)))))).ToList();
            var (save, plain) = (runs.Select(run => run.Save).Percentile(50), runs.Select(run => run.Plain).Percentile(50));
            figures.Add(new($"saving {snapshots} snapshots", $"{save:0} ms, {save / plain:0.0} × baseline",
                $"{plain:0} ms, {files.Sum(file => file.Bytes.Length) >> 20} MB written and flushed", "8 × baseline",
                    save <= 8 * plain));
        }
        return figures;
    }

    private static List<Figure> Growth()
    {
        using var play = Play.Initiate(options: new PlayOptions { KeepsDebugLog = false }).Tap("探查");
        (Player.成长.攻击, Player.成长.寿元) = (1000, 100_000);
        // The tuple is evaluated from left to right on one Play: the first 300 fights also warm it
        // up, and the next 1000 are held against the state they left.
        var (before, after) = (After(fights: 300), After(fights: 1000));
        return
        [
            new("scene nodes after 1000 fights", $"{after.Nodes}", $"{before.Nodes} before", "no growth",
                after.Nodes <= before.Nodes),
            new("heap after 1000 fights", $"{after.Heap} KB",
                $"{before.Heap} KB before; the saves grew {after.Saved - before.Saved} KB",
                "the world's records", after.Heap - before.Heap <= 4 * (after.Saved - before.Saved)),
        ];

        (int Nodes, long Heap, long Saved) After(int fights)
        {
            for (var fight = 0; fight < fights; fight++)
            {
                // A new search is needed only once no monster is left in the scene.
                if (play.Monsters().Count == 0) play.Tap("探查");
                play.Tap(play.Monsters()[0]).FightOut();
                play.Screen.Paint();
            }
            SceneAndNPC.Instance.AddNPC();
            Game.存档();
            // The wait comes before the count, and the full collection leaves only reachable
            // memory in the heap figure. Shifting by 10 turns bytes into KB.
            return (play.Wait(3).Stage.Descendants().Count(), GC.GetTotalMemory(forceFullCollection: true) >> 10,
                SaveFiles.All.Sum(name => new FileInfo(play.App.Folder.PathOf(name)).Length) >> 10);
        }
    }

    /// <summary>
    /// The 99th percentile decides whether the goal is met; the median is only printed.
    /// </summary>
    private static Figure Spread(string what, List<double> times, string baseline, double goal) =>
        new($"{what}, 99th", $"{times.Percentile(99):0.0} ms (median {times.Percentile(50):0.0})", baseline, $"{goal} ms",
            times.Percentile(99) <= goal);

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
