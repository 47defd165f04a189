/*
 * Checks how preferences survive on disk: delayed saving, recovery from damage, whole-file
 * replacement, failed writes and the guard against a second copy. Changes are made in memory,
 * Advance or Flush hands them to the background queue, and Drain waits until the queue has written
 * them. Reopening the folder then shows what really reached the disk.
 */
using Drumfort.Desktop;
using Drumfort.Desktop.Services;

namespace Drumfort.Tests.Desktop;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly BackgroundQueue _disk = new();
    private readonly Notices _notices = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void A_stream_of_changes_reaches_the_disk_within_a_second_and_the_rest_at_exit()
    {
        var file = Open();
        // 55 frames of a sixtieth make about 0.92 seconds, without a flush. A value of at least 1
        // shows that a save happened by itself, and at most 54 that the newest change was still
        // waiting.
        for (int frame = 1; frame <= 55; frame++)
        {
            file.Preferences.SetInt("coins", frame);
            file.Advance(1 / 60f);
        }
        _disk.Drain();
        Assert.InRange(Open().Preferences.GetInt("coins"), 1, 54);

        // Quotes, a line break and a letter outside ASCII must survive the file format.
        file.Preferences.SetString("name", "\"Zoë\"\n");
        Save(file);

        Assert.Equal(file.Preferences.Values.OrderBy(entry => entry.Key), Open().Preferences.Values);
        Assert.Null(_notices.Take());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9, \"xp\"")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 9, \"xp\": null}")]
    [InlineData("{\"coins\": 1e40}")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        var file = Open();
        file.Preferences.SetInt("coins", 500);
        Save(file);

        // The second round checks that the recovered copy can itself be recovered, and that the
        // first damaged file isn't overwritten.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(_home["prefs.json"], damage);
            file = Open();
            // Nothing has changed since opening, yet this must write the recovered values back to
            // the main file.
            Save(file);
            Assert.Equal(500, file.Preferences.GetInt("coins"));
            Assert.Equal(damage, File.ReadAllText(_home[$"prefs.json.damaged-{time}"]));
            Assert.Contains("500", File.ReadAllText(_home["prefs.json"]));
            Assert.Contains("damaged", _notices.Take());
        }
    }

    [Fact]
    public void A_reader_never_meets_half_a_save()
    {
        var file = Open();
        // A big file makes each write slow enough for the reader to run into it.
        file.Preferences.SetString("bulk", new string('x', 200_000));
        Save(file);
        for (int coins = 1; coins <= 20; coins++)
        {
            file.Preferences.SetInt("coins", coins);
            // Flushes without draining, so the saves are still under way when the reading starts.
            // The flag queued after them ends the loop.
            file.Flush();
        }

        bool written = false;
        _disk.Enqueue(() => Volatile.Write(ref written, true));
        while (!Volatile.Read(ref written))
        {
            // Sharing must allow writing and deleting, or the reader itself would block the file's
            // replacement on Windows.
            using var reader = new StreamReader(
                File.Open(_home["prefs.json"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            Assert.EndsWith("}", reader.ReadToEnd());
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_tried_again_at_exit()
    {
        File.WriteAllText(_home["blocked"], "a file where the folder should be");
        var file = Open(_home["blocked"]);
        for (int coins = 1; coins <= 3; coins++)
        {
            file.Preferences.SetInt("coins", coins);
            Save(file);
        }
        Assert.Contains("can't be saved", _notices.Take());
        Assert.Null(_notices.Take());

        File.Delete(_home["blocked"]);
        Directory.CreateDirectory(_home["blocked"]);
        // No value has changed since the last failure, so the failed save must have stayed
        // pending.
        Save(file);
        Assert.Equal(3, Open(_home["blocked"]).Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_closed()
    {
        using (DataFolder.Open(_home.Root))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => DataFolder.Open(_home.Root)).Message
            );
        DataFolder.Open(_home.Root).Dispose();
    }

    private PreferencesFile Open(string? root = null)
    {
        // Closed again on return, because a folder still held would turn away the next Open in the
        // same test.
        using var folder = DataFolder.Open(root ?? _home.Root);
        return new PreferencesFile(folder, _disk, _notices);
    }

    private void Save(PreferencesFile file)
    {
        file.Flush();
        _disk.Drain();
    }
}
