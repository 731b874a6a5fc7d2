/*
 * Checks that saves survive restarts, interrupted writes, damaged files, slow disks and full ones.
 * A SaveKeeper loads from a folder when made and writes its settings back on Flush or between
 * frames, so making a new one over the same folder plays the part of a restart. Most tests use a
 * MemoryFolder that can fail on demand and a clock that the test moves by hand. Frame and
 * SaveStars drive the keeper, and StarsIn looks straight into a file.
 */
using System.IO;
using System.Text;
using System.Threading;
using static Fortyard.Engine.SaveFiles;

namespace Fortyard.Engine.Tests;

public sealed class SaveTests
{
    static readonly IntSetting Stars = new("stars");

    readonly MemoryFolder folder = new();
    readonly Stopwatch clock = new();

    [Fact]
    public void Every_kind_of_value_survives_a_restart_on_a_real_disk_and_a_second_game_is_refused()
    {
        using var disk = new TemporaryFolder();
        // The first folder must be released before the second can open the same place.
        using (var first = new DataFolder(disk["new"]))
        {
            var save = Start(first);
            save.Settings.SetInt(" blank", -7);
            save.Settings.SetFloat("power", 1.4214e16f);
            save.Settings.SetText("name", "坦克 \"1\"\n");
            // Half a surrogate pair has no valid UTF-8 form. It must not stop the other values
            // from being saved; what becomes of it is not checked.
            save.Settings.SetText("half a character", "\ud83d");
            Assert.True(save.Flush());
            Assert.Throws<FolderInUseException>(() => new DataFolder(disk["new"]));
        }

        using var second = new DataFolder(disk["new"]);
        var loaded = Start(second).Settings;
        Assert.Equal((-7, 1.4214e16f, "坦克 \"1\"\n"), (loaded.Ints[" blank"], loaded.Floats["power"], loaded.Texts["name"]));
        Assert.Empty(loaded.Notices);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_played_without_and_saved_to_once_it_can()
    {
        using var disk = new TemporaryFolder();
        // A file stands where the folder should go, so the folder cannot be made.
        File.WriteAllText(disk["blocked"], "");
        using var blocked = new DataFolder(disk["blocked"]);
        var save = Start(blocked);
        Stars.Write(save.Settings, 4);
        Assert.False(save.Flush());

        File.Delete(disk["blocked"]);
        // Nothing is written to the settings again, so the failed flush must have kept the change
        // pending.
        Assert.True(save.Flush());
        Assert.Equal(4, Stars.Read(Start(blocked).Settings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_cut_off_at_any_step_leaves_the_old_save_or_the_new_one(bool startsFromBackup)
    {
        // Allows 0, 1, 2 and more changes in turn until a save gets through, so the write is cut
        // off once at each step.
        for (var (steps, finished) = (0, false); !finished; steps++)
        {
            folder.Files.Clear();
            folder.ChangesLeft = int.MaxValue;
            SaveStars(1, 2);
            // Spoils the main file, so the game starts from the backup and the old value is 1
            // rather than 2.
            if (startsFromBackup)
                folder.Files[SaveName] = [0];
            var save = Start(folder);
            var old = Stars.Read(save.Settings);

            // Set after Start, so loading has no limit and the flush meets it. A spent folder goes
            // on refusing changes during the restart below.
            folder.ChangesLeft = steps;
            Stars.Write(save.Settings, 3);
            finished = save.Flush();

            var restarted = Start(folder).Settings;
            Assert.Equal(finished ? 3 : old, Stars.Read(restarted));
            Assert.True(startsFromBackup || restarted.Notices.Count == 0);
            // Whatever the step, the backup must remain readable.
            Assert.NotNull(SaveJson.Decode(folder.Files[BackupName]));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"stars": 2""")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": [2]}""")]
    [InlineData("""{"texts": {"name": "ÿþ"}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string garbage)
    {
        SaveStars(1, 2);
        // The name for damaged files is already taken, so the new one must go under the same name
        // with a 2 added and leave this one alone.
        folder.Files[DamagedName] = [1];
        // Latin-1 turns each character into one byte, so "ÿþ" becomes FF FE, which is not valid
        // UTF-8.
        folder.Files[SaveName] = Encoding.Latin1.GetBytes(garbage);

        var save = Start(folder);
        save.Flush();

        Assert.Equal([SaveNotice.SaveRestored], save.Settings.Notices);
        // The value comes from the backup and is written to the main file; the garbage must not be
        // moved into the backup's place.
        Assert.Equal((1, 1), (StarsIn(SaveName), StarsIn(BackupName)));
        Assert.Equal([1], folder.Files[DamagedName]);
        Assert.Equal(Encoding.Latin1.GetBytes(garbage), folder.Files[DamagedName + 2]);
    }

    [Fact]
    public void With_the_backup_damaged_too_the_player_is_told_and_both_files_are_kept()
    {
        (folder.Files[SaveName], folder.Files[BackupName]) = ([1], [2]);

        Assert.Equal([SaveNotice.SaveLost], Start(folder).Settings.Notices);
        SaveStars(5, 6);

        // The main file is set aside first and takes the plain name; the backup gets the 2.
        Assert.Equal([1, 2], [.. folder.Files[DamagedName], .. folder.Files[DamagedName + 2]]);
    }

    [Fact]
    public void A_bad_value_costs_only_itself_and_unknown_keys_are_kept()
    {
        // The file opens with a byte order mark, which must not count as damage. The value 1e12 is
        // cut to the largest int, while 0.5, "x", 1e999 and null are dropped.
        folder.Files[SaveName] = Encoding.UTF8.GetBytes("\ufeff" + """
            {"ints": {"huge": 1e12, "half": 0.5, "word": "x", "unknown": 9}, "floats": {"vast": 1e999}, "texts": {"none": null}}
            """);

        // Loads the file and writes it back, so the check below also covers what the rewrite kept.
        SaveStars(1);

        var saved = Start(folder).Settings;
        Assert.Equal(new Dictionary<string, int> { ["huge"] = int.MaxValue, ["unknown"] = 9, ["stars"] = 1 }, saved.Ints);
        Assert.Equal(0, saved.Floats.Count + saved.Texts.Count);
    }

    [Fact]
    public void Changes_are_gathered_for_under_a_second_unless_the_game_asks_to_persist()
    {
        var save = Start(folder);
        Frame(save, stars: 1);
        // The first change was written at once. This one comes 0.1 seconds later and waits; at 0.7
        // seconds it is written.
        Frame(save, stars: 2, after: 0.1);
        Assert.Equal(1, StarsIn(SaveName));

        Frame(save, stars: 2, after: 0.6);
        Assert.Equal(2, StarsIn(SaveName));

        save.Settings.Persist();
        Frame(save, stars: 3);
        // Nothing has changed since the last save, so none is made. Another one would have pushed
        // 3 into the backup.
        Frame(save, stars: 3, after: 10);
        Assert.Equal((3, 2), (StarsIn(SaveName), StarsIn(BackupName)));
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_loses_no_later_change()
    {
        using var diskReady = new ManualResetEventSlim();
        // Holds every write until the test lets go. If BetweenFrames wrote on the calling thread,
        // the loop below would never end.
        folder.BeforeWrite = diskReady.Wait;
        var save = Start(folder);
        foreach (var stars in (int[])[1, 2])
        {
            Stars.Write(save.Settings, stars);
            save.Settings.Persist();
            save.BetweenFrames();
        }

        diskReady.Set();
        save.Flush();

        // The backup holds 1, so both saves were written, and in order.
        Assert.Equal((2, 1), (StarsIn(SaveName), StarsIn(BackupName)));
    }

    [Fact]
    public void A_full_disk_is_reported_once_harms_neither_file_and_is_tried_again()
    {
        SaveStars(1, 2);
        var save = Start(folder);
        // One change succeeds and the next one throws, so the save begins but cannot finish.
        folder.ChangesLeft = 1;
        Frame(save, stars: 3);
        Frame(save, stars: 3, after: 5);
        Assert.Equal([SaveNotice.SaveFailed], save.Settings.Notices);
        Assert.Equal((2, 1), (StarsIn(SaveName), StarsIn(BackupName)));

        folder.ChangesLeft = int.MaxValue;
        // The value is the same as before, so it is the failed save that is tried again once time
        // has passed.
        Frame(save, stars: 3, after: 5);
        Assert.Equal((3, 2), (StarsIn(SaveName), StarsIn(BackupName)));
    }

    SaveKeeper Start(IFolder place) => new(place, new MemoryLog(), clock);

    /// <summary>
    /// Decodes the named file itself, with no keeper that could fall back on the backup.
    /// </summary>
    int StarsIn(string file) => Stars.Read(SaveJson.Decode(folder.Files[file])!);

    void SaveStars(params int[] balances)
    {
        var save = Start(folder);
        foreach (var stars in balances)
        {
            // Each flush makes the previous save the backup, so balances of 1 and 2 leave 2 in the
            // main file and 1 in the backup.
            Stars.Write(save.Settings, stars);
            Assert.True(save.Flush());
        }
    }

    void Frame(SaveKeeper save, int stars, double after = 0)
    {
        clock.Elapsed += TimeSpan.FromSeconds(after);
        Stars.Write(save.Settings, stars);
        save.BetweenFrames();
        // Waits for the write that BetweenFrames may have started, so the test can look at the
        // files at once.
        save.FinishWrite();
    }

    sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        /// <summary>
        /// Must match the unit of GetTimestamp, since elapsed time is the difference of two stamps
        /// divided by this.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
