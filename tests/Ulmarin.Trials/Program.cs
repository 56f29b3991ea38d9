/*
 * Parses the arguments into one of three commands, each of which runs a static function below.
 * Random play and the pace measurement spread their work over parallel plays, while the pictures
 * are taken one play after another. Random play alone returns a number, which becomes the exit
 * code, so a calling script can tell that a seed failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;
using Ulmarin;
using Ulmarin.Trials;

var taps = new Option<int>("--taps") { Description = "Taps for each seed", DefaultValueFactory = _ => 5_000 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds", DefaultValueFactory = _ => 8 };
var folder = new Argument<string>("folder");

var random = new Command("random", "Play at random and check what must always hold") { taps, seeds };
random.SetAction(given => PlayAtRandom(given.GetValue(seeds), given.GetValue(taps)));
var pace = new Command("pace", "Measure the way to the top realm, and the win rates against monsters") { seeds };
pace.SetAction(given => MeasurePace(given.GetValue(seeds)));
var shots = new Command("shots", "Take a picture of every screen, at two sizes and with the largest numbers") { folder };
shots.SetAction(given => TakeShots(given.GetRequiredValue(folder)));
return new RootCommand("Plays Ulmarin without a window") { random, pace, shots }.Parse(args).Invoke();

static int PlayAtRandom(int seeds, int taps)
{
    var (failures, restarts, lives) = (0, 0, 0);
    var visited = new ConcurrentDictionary<string, bool>();
    // The upper bound is exclusive, hence the + 1: 8 seeds run as 1 to 8.
    Parallel.For(1, seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
    {
        using var play = Play.Launch(new PlayOptions { Seed = seed, KeepsDebugLog = false });
        // Characters present at launch are counted first, so that only those added during the run
        // enter the total.
        var (player, registered) = (new RandomPlayer(play, seed), Game.bian.人物.Count);
        try
        {
            player.Run(taps);
            foreach (var dialog in player.Visited) visited[dialog] = true;
            Interlocked.Add(ref restarts, player.Restarts);
            Interlocked.Add(ref lives, Game.bian.人物.Count - registered);
        }
        catch (Exception e)
        {
            // The play is still open inside the catch, so the picture shows the screen at the
            // moment of failure.
            var picture = Path.Combine(Path.GetTempPath(), $"ulmarin-seed-{seed}.png");
            play.SavePng(picture);
            Console.WriteLine($"seed {seed} ({picture}): {e}");
            Interlocked.Increment(ref failures);
        }
    });
    // Widened before multiplying, since 1,000,000 seeds of 5,000 taps would overflow an int.
    Console.WriteLine($"{(long)seeds * taps} taps, {restarts} restarts, {lives} new characters, {visited.Count} kinds of dialog");
    Console.WriteLine($"{failures} seeds failed");
    return Math.Min(failures, 1);
}

static void MeasurePace(int seeds)
{
    // Climb is a lazy iterator, so the inner ToList makes each climb run on its parallel worker
    // instead of later, one by one, in the loop below.
    var climbs = ParallelEnumerable.Range(1, seeds).Select(seed => Pace.Climb(seed).ToList()).ToList();
    Console.WriteLine("Minutes from the first sign-in: least, median, most");
    // Groups keep the order of first appearance, so realms print in the order climbed. The median
    // is the element at seeds / 2: of 8 times, index 4, the fifth shortest.
    foreach (var realm in climbs.SelectMany(climb => climb).GroupBy(step => step.Realm, step => step.Seconds / 60))
        Console.WriteLine($"  {realm.Key}\t{realm.Min():0.0}\t{realm.Order().ElementAt(seeds / 2):0.0}\t{realm.Max():0.0}");

    (string Realm, int? Goods)[] fighters =
        [(Realms.Awakening, null), ("练气", 0), ("筑基", 0), ("金丹", 1), ("元婴", 1), ("大乘", 2), ("地仙", 2), ("天仙", 3), ("金仙", 3)];
    Console.WriteLine("The weakest demon against monsters of tiers 1 to 5: fights won of 100, and their mean length");
    foreach (var (realm, goods) in fighters)
    {
        // AsOrdered keeps the columns in tier order whichever duel ends first; the duels run only
        // when the cells are joined.
        var duels = ParallelEnumerable.Range(1, 5).AsOrdered().Select(tier => Pace.Duel(tier, realm, goods, fights: 100));
        var kit = goods is { } tier ? RichText.Strip(Quality.Name(tier)) : "bare";
        var cells = duels.Select(duel => $"{duel.Won * 100,3:0} {duel.Seconds,3:0}s");
        Console.WriteLine($"  {realm} {kit}\t{string.Join('\t', cells)}");
    }
}

static void TakeShots(string folder)
{
    SKSizeI large = new(1600, 900), small = new(960, 540);
    foreach (var (size, extreme) in new[] { (large, false), (large, true), (small, false), (small, true) })
    {
        var into = Directory.CreateDirectory(Path.Combine(folder, $"{size.Width}{(extreme ? "-extreme" : "")}")).FullName;
        using var play = Play.Launch(new PlayOptions { Seed = 7, Size = size });
        // The lambda shares this counter across the whole tour, so names such as 00- and 01- sort
        // in the order taken, starting anew in each folder.
        var count = 0;
        new Tour(play, name => play.SavePng(Path.Combine(into, $"{count++:00}-{name}.png"))).Run(extreme);
    }
}
