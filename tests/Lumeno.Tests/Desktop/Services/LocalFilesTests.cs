/*
 * Tests the services that keep analytics, saved games, player records and push messages in local
 * files. Each test has its own temporary folder. Apart from the push inbox, the services hand
 * their work to a shared DiskQueue, so a test must call Drain before it looks at the files. Errors
 * from the queue and the inbox are collected in faults, where their number is part of what is
 * checked.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Lumeno.Desktop.Services;

namespace Lumeno.Tests.Desktop.Services;

public sealed class LocalFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestGame game = new();
    /// <summary>
    /// Faults can be reported from a thread other than the test's, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = new();
    private readonly DiskQueue disk;

    public LocalFilesTests() => disk = new DiskQueue(faults.Enqueue);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Analytics_are_JSON_lines_of_bounded_size_without_the_key()
    {
        var analytics = new AnalyticsFile(folder.Root, disk);
        analytics.Start("SECRET", AgentOptions.None);
        analytics.Log("first", new Dictionary<string, object> { ["option1"] = 7, ["option2"] = "7" });
        disk.Drain();
        // The number stays a number and the text stays a text. Parsing the whole file as one value
        // also requires that Start wrote no line of its own.
        Assert.Equal(
            """{"option1":7,"option2":"7"}""",
            JsonNode.Parse(File.ReadAllText(folder["analytics.jsonl"]))!["parameters"]!.ToJsonString());

        // This logs at least 1.2 million characters, yet all files together must stay within twice
        // MostBytes.
        for (var i = 0; i < 300; i++)
            analytics.Log("event", "text", new string('x', 4000));
        disk.Drain();

        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1, 2 * AnalyticsFile.MostBytes);
    }

    [Fact]
    public void A_saved_game_stays_in_its_folder_and_a_failing_disk_is_a_failed_request()
    {
        var services = new LocalGameServices(folder["player"], disk);
        // From player/saved-games this name would climb to the temporary root, which is why the
        // search below covers the whole root and expects a single file.
        var (hostile, results) = (new SavedGame("../../escape"), new List<string>());
        services.WriteSavedGame(hostile, [1, 2], status => results.Add($"{status}"));
        services.ReadSavedGame(hostile, (status, content) => results.Add($"{status} {content.Length}"));
        disk.Drain();
        Assert.StartsWith(
            folder["player/saved-games"],
            Assert.Single(Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories)));

        // A directory that already has the save's file name makes the write fail.
        Directory.CreateDirectory(folder["player/saved-games/blocked.save"]);
        services.WriteSavedGame(new SavedGame("blocked"), [1], status => results.Add($"{status}"));
        disk.Drain();
        game.Step();

        // Requests are answered in the order they were made, so the read already sees the two
        // bytes written before it.
        Assert.Equal(["Success", "Success 2", "StorageError"], results);
        Assert.Single(faults);
    }

    [Fact]
    public void The_best_score_and_the_achievements_outlast_the_run()
    {
        game.ToTitle();
        folder.Write("achievements.json", "{ damaged");
        // Each round builds new services over the same folder, as a restart would. The second
        // score, 3, must not replace 12, and the damaged file must not stop new achievements from
        // being stored.
        foreach (var (achievement, score) in new[] { ("stage-10", 12), ("stage-1", 3) })
        {
            var run = new LocalGameServices(folder.Root, disk);
            run.Activate("app");
            run.ReportAchievement(achievement, 100);
            run.ReportScore("board", score);
            disk.Drain();
            game.PressBack();
            run.ShowLeaderboard();
        }

        Assert.Equal("12", game.World.Scenes.Find("Leaderboard").Get<Label>("View/Row/Score").Text);
        Assert.Equal(["stage-10", "stage-1"], PlayerRecord.Parse(File.ReadAllBytes(folder["achievements.json"])).Achievements);
    }

    [Fact]
    public void A_push_file_is_delivered_once_on_another_thread_and_rubbish_is_set_aside()
    {
        string[] whole = ["""{"gold":"50"}""", "[1]", """{"data":{"gold":70}}"""];
        // Only the first and third texts carry usable data, flat or under "data", with gold as
        // text or number. "[1]" is valid JSON but no object, and the rest are damaged copies of
        // the first.
        byte[][] files = [.. whole.Select(Encoding.UTF8.GetBytes), .. Damage.Of(whole[0])];
        foreach (var (index, content) in files.Index())
        {
            File.WriteAllBytes(folder[$"{index}.json"], content);
            File.SetLastWriteTimeUtc(folder[$"{index}.json"], DateTime.UnixEpoch);
        }

        var (received, testThread) = (new ConcurrentQueue<(string, bool)>(), Environment.CurrentManagedThreadId);
        using (var push = new InboxPush(folder.Root, faults.Enqueue))
        {
            // The handler is attached before Initialize, so that no message can be missed.
            push.MessageReceived += data => received.Enqueue((data["gold"], Environment.CurrentManagedThreadId == testThread));
            push.Initialize();
        }

        // Leaving the using block has disposed the inbox, and by then every file must have been
        // dealt with. False means that the handler ran off the test's thread.
        Assert.Equal([("50", false), ("70", false)], received);
        Assert.Equal((0, files.Length - 2), (Directory.GetFiles(folder.Root, "*.json").Length, faults.Count));
    }
}
