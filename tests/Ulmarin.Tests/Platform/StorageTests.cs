/*
 * Checks that stored data survives bad conditions: damaged preferences, a folder held by another
 * instance, a folder moved while in use, a lock that cannot be written and an odd locale. The
 * tests work on real directories: a BareApp runs over its own folder, which a callback can
 * prepare, and the move test opens DataFolder directly. The locale test starts a whole game and
 * changes the current culture, so it must put the culture back.
 */
using System.Globalization;

namespace Ulmarin.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// The cases are an empty file, an unclosed object, an array at the root, a number beyond the
    /// range of a double, and a bad value beside a good one. In that last case the 7 is not kept
    /// either: the default of 500 applies.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"功德\": 7")]
    [InlineData("[1]")]
    [InlineData("{\"功德\": 1e999}")]
    [InlineData("{\"功德\": 7, \"业力\": \"多\"}")]
    public void Damaged_preferences_are_set_aside_and_the_defaults_apply(string damaged)
    {
        using var bare = new BareApp(folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), damaged));
        Assert.Equal(500, bare.App.Preferences.GetInt("功德", 500));

        // Set alone is not checked here: a frame runs before the file is read back, and a second
        // Preferences over the same folder must then find the 9.
        bare.App.Preferences.Set("功德", 9);
        bare.App.Frame(1);

        Assert.Equal(damaged, File.ReadAllText(Path.Combine(bare.Path, "preferences.json.damaged-1")));
        Assert.Equal(9, new Preferences(bare.Folder, "preferences.json").GetInt("功德"));
    }

    [Fact]
    public void A_folder_that_is_held_or_cannot_be_made_is_refused_in_one_line()
    {
        using var bare = new BareApp();

        // BareApp already holds this folder, so a second DataFolder on it must fail.
        var held = Assert.Throws<StartupException>(() => new DataFolder(bare.Path));
        // The lock is a file, so no directory can be created beneath it.
        var impossible = Assert.Throws<StartupException>(() => new DataFolder(Path.Combine(bare.Path, "ulmarin.lock", "inside")));

        Assert.Contains("already running", held.Message);
        Assert.Contains("cannot be written", impossible.Message);
    }

    [Fact]
    public void A_lock_made_at_the_old_path_within_the_same_tick_is_still_not_the_one_held()
    {
        var here = Directory.CreateTempSubdirectory("ulmarin-").FullName;
        var away = here + "-away";
        try
        {
            using var first = new DataFolder(here);
            first.Replace("a", file => file.WriteByte(1));
            // The first lock travels with its directory, and the old path is then taken by a
            // second holder. From here on, a write by the first through its old path would land in
            // the second's folder.
            Directory.Move(here, away);
            using var second = new DataFolder(here);
            // A file system that keeps whole seconds gives both locks one stamp.
            File.SetLastWriteTimeUtc(second.PathOf("ulmarin.lock"), File.GetLastWriteTimeUtc(Path.Combine(away, "ulmarin.lock")));

            Assert.Throws<FolderMovedException>(() => first.Replace("a", file => file.WriteByte(2)));
            // A refused write must leave nothing behind, not even an empty file.
            Assert.False(second.Exists("a"));
            second.Replace("a", file => file.WriteByte(3));
            Assert.Equal([3], second.Read("a"));
        }
        finally
        {
            // Both folders are declared inside the try block, so they are disposed before these
            // deletes run.
            Directory.Delete(here, recursive: true);
            Directory.Delete(away, recursive: true);
        }
    }

    [Fact]
    public void A_lock_that_cannot_be_marked_lets_the_game_start_and_says_so()
    {
        // Nothing can be written to this device: as on a full disk.
        using var bare = new BareApp(folder => File.CreateSymbolicLink(Path.Combine(folder, "ulmarin.lock"), "/dev/full"));

        var (level, line) = Assert.Single(bare.Logged);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains("would go unnoticed", line);
        bare.Folder.Replace("a", file => file.WriteByte(1));
        Assert.Equal([1], bare.Folder.Read("a"));
    }

    [Fact]
    public void Numbers_read_and_print_the_same_under_any_locale()
    {
        // The invariant culture is read-only, hence the clone.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NumberGroupSeparator, odd.NumberFormat.NegativeSign) =
            (",", ".", "−");
        odd.DateTimeFormat.TimeSeparator = ".";
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = odd;
        try
        {
            // The culture is already switched when the game starts, so whatever is parsed on
            // starting is covered too. With a point as group separator, "0.3" would parse as 3.
            using var play = Play.NewLife();
            Player.境界领悟改变(-5);

            Assert.Equal(0.3, Game.tu.SpiritOf("青萝坞"));
            // The pattern wants colons in the time and the plain minus sign, both of which the odd
            // culture replaces.
            Assert.Matches(@"【09:\d\d:\d\d】系统消息:\n.*提升了-5\n\n$", play.Messages);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
