/*
 * Tests that a player's profile survives damage, failing or slow disks and a killed process. Most
 * tests use Play, a whole run that opens the preferences, reads the coins and saves them with a
 * matching check. FailingFolder wraps the real folder and breaks or delays chosen operations by
 * their number. The last test starts a second process instead and kills it while it saves.
 */
using System.Diagnostics;
using Lumeno.Desktop.Storage;

namespace Lumeno.Tests.Desktop;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatWasCommittedIsThereAfterARestartAndHalfAFrameIsNot()
    {
        using (var preferences = Open())
        {
            preferences.SetInt("coins", int.MinValue);
            preferences.SetString("name", "보석 \"7\"\n");
            preferences.Commit();
            // This change is never committed, so closing must not save it.
            preferences.SetInt("coins", 5);
        }

        using var restarted = Open();
        Assert.Equal((int.MinValue, "보석 \"7\"\n"), (restarted.GetInt("coins"), restarted.GetString("name")));
        Assert.Equal("", errors.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "coins": 1, "che""")]
    [InlineData("""{ "coins": 1.5 }""")]
    [InlineData("""{ "coins": 99999999999 }""")]
    [InlineData("""{ "coins": null }""")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Play(coins: 70);
        // The first number is taken already, so the damaged file has to move to the second and
        // leave the earlier one alone.
        folder.Write("prefs.json.damaged-1", "earlier");
        folder.Write("prefs.json", damage);

        Assert.Equal(70, Play());
        Assert.Contains("prefs.json is damaged", errors.ToString());
        Assert.Equal(damage, File.ReadAllText(folder["prefs.json.damaged-2"]));
        Assert.Equal("earlier", File.ReadAllText(folder["prefs.json.damaged-1"]));
        // The run above has also saved again, so a readable file is back in place.
        Assert.NotNull(PreferencesJson.Parse(File.ReadAllBytes(folder["prefs.json"])));
    }

    [Fact]
    public void NoFileThatIsCutOffOrSpoiltPassesForAProfile() =>
        Assert.All(Damage.Of("""{"coins":70,"check":"70"}"""), json => Assert.Null(PreferencesJson.Parse(json)));

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhicheverFileOperationFailsTheOldProfileOrTheNewOneIsLeft(bool staysBroken, bool startsDamaged)
    {
        HashSet<int> outcomes = [];
        // Each round lets a later operation fail, until a run needs fewer operations than that. In
        // this last round nothing failed, and its outcome has been added before the loop ends.
        for (var failing = 1; ; failing++)
        {
            // Each round starts from nothing but a saved 1, so an earlier round's leftovers cannot
            // help or harm.
            Array.ForEach(Directory.GetFiles(folder.Root), File.Delete);
            Play(coins: 1);
            if (startsDamaged)
                folder.Write("prefs.json", "{");

            var disk = new FailingFolder(folder.Root, number => staysBroken ? number >= failing : number == failing);
            Play(coins: 2, disk);
            outcomes.Add(Play());
            if (disk.Operations < failing)
                break;
        }

        Assert.Contains(2, outcomes);
        // A profile mixed from two saves makes Play return -1, which is outside this set.
        Assert.Subset(new HashSet<int> { 1, 2 }, outcomes);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTriedAgainWithoutAFurtherChange()
    {
        // Two operations in a row fail, and there is only one commit; the file can appear only if
        // the save is repeated without another.
        using (var preferences = Open(new FailingFolder(folder.Root, number => number is 3 or 4)))
        {
            preferences.SetInt("coins", 9);
            preferences.Commit();
            Eventually.True(() => File.Exists(folder["prefs.json"]), "the save");
        }

        Assert.Single(errors.ToString().Split('\n'), line => line.Contains("cannot be saved"));
    }

    [Fact]
    public void FramesDoNotWaitForASlowDisk()
    {
        // The gate starts open so that loading gets through. While it is shut each operation
        // blocks in Wait, and one that outlasts the patience fails.
        using var diskIsFree = new ManualResetEventSlim(initialState: true);
        using (var preferences = Open(new FailingFolder(folder.Root, _ => !diskIsFree.Wait(Eventually.Patience))))
        {
            diskIsFree.Reset();
            for (var coins = 1; coins <= 100; coins++)
                SetCoins(preferences, coins);
            Assert.False(File.Exists(folder["prefs.json"]));
            // The gate has to open before the block ends, because closing completes the last save.
            // Only the newest value must arrive.
            diskIsFree.Set();
        }

        Assert.Equal(100, Play());
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesAWholeProfileAndAFreeFolder()
    {
        for (var round = 0; round < 8; round++)
        {
            // Starts the test assembly itself as a program that keeps saving into this folder and
            // prints a line for each save.
            var start = new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder.Root]);
            start.RedirectStandardOutput = true;
            using var saving = Process.Start(start)!;
            // Waiting for the first line ensures that the other process holds the folder, so the
            // claim that follows must give null.
            var first = saving.StandardOutput.ReadLine();
            using var meanwhile = PlayerFolder.Claim(folder.Root);
            // Waits of 0 to 21 ms let the kill strike at different moments of a save.
            Thread.Sleep(round * 3);
            saving.Kill();
            saving.WaitForExit();

            // Counts whole lines only: the first gets back the line break that ReadLine removed,
            // and a line cut off by the kill has none.
            var saved = $"{first}\n{saving.StandardOutput.ReadToEnd()}".Count(c => c == '\n');
            using var afterwards = PlayerFolder.Claim(folder.Root);
            using var preferences = Open();
            // Checked only now, so that a failure cannot leave the other process running.
            Assert.Null(meanwhile);
            Assert.NotNull(afterwards);
            Assert.Equal(SavingProcess.Keys, preferences.Values.Count);
            // All keys must hold the same number, that of one save. It may be one above the
            // reported count, if the kill came between the save and its line.
            Assert.InRange((int)Assert.Single(preferences.Values.Values.Distinct()), saved, saved + 1);
        }

        Assert.Equal("", errors.ToString());
    }

    private static void SetCoins(StoredPreferences preferences, int coins)
    {
        preferences.SetInt("coins", coins);
        // The check repeats the coins as text, which lets Play notice values from two different
        // saves.
        preferences.SetString("check", $"{coins}");
        preferences.Commit();
    }

    private StoredPreferences Open(IFolder? disk = null) => new(disk ?? new DiskFolder(folder.Root), errors);

    /// <summary>A whole run, which may change the coins. Returns those it started with, if they agree with their check.</summary>
    private int Play(int? coins = null, IFolder? disk = null)
    {
        using var preferences = Open(disk);
        var found = preferences.GetString("check") == $"{preferences.GetInt("coins")}" ? preferences.GetInt("coins") : -1;
        // Without given coins the run saves what it found, so it still goes through a full save.
        SetCoins(preferences, coins ?? found);
        return found;
    }

    /// <summary>A real folder whose operations fail by their number; a failing write leaves half a file.</summary>
    private sealed class FailingFolder(string path, Func<int, bool> fails) : IFolder
    {
        private readonly DiskFolder disk = new(path);

        public int Operations { get; private set; }

        public bool Exists(string name) => Next().Exists(name);

        public byte[]? Read(string name) => Next().Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes go to the real disk first, uncounted. If the counted write then
            // throws, that half remains; otherwise the whole file replaces it.
            disk.Write(name, bytes[..(bytes.Length / 2)]);
            Next().Write(name, bytes);
        }

        public void Rename(string name, string newName) => Next().Rename(name, newName);

        /// <summary>
        /// Numbers start at 1, and a failing operation is counted as well.
        /// </summary>
        private DiskFolder Next() => fails(++Operations) ? throw new IOException("The disk is full.") : disk;
    }
}
