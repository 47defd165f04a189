/*
 * Checks three small desktop services: the filter for links, the size-bound analytics log and the
 * folder that holds cloud saves by account.
 */
using Drumfort.Desktop.Services;

namespace Drumfort.Tests.Desktop;

public sealed class SmallServicesTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string url, bool opened) =>
        Assert.Equal(opened, DesktopDevice.ParseWebLink(url) is not null);

    [Fact]
    public void The_analytics_file_keeps_the_newest_events_within_its_bound()
    {
        using var home = new TempFolder();
        var disk = new BackgroundQueue();
        var analytics = new AnalyticsFile(home["events.log"], TimeProvider.System, disk, maxBytes: 200);

        for (int mission = 1; mission <= 100; mission++)
            analytics.Track($"Mission_{mission}");
        // Events are written in the background, so the file is complete only after this.
        disk.Drain();

        Assert.EndsWith(" Mission_100", File.ReadLines(home["events.log"]).Last());
        // A hundred events take well over 400 bytes, so old ones must have been dropped. The sum
        // covers the whole folder, not just the current log.
        Assert.InRange(new DirectoryInfo(home.Root).GetFiles().Sum(file => file.Length), 200, 400);
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../elsewhere")]
    [InlineData("Zoë: *")]
    public void Any_account_name_stays_inside_the_cloud_folder(string name)
    {
        using var home = new TempFolder();
        var cloud = new CloudFolder(home["cloud"], createIfMissing: true);

        cloud.Write(CloudFolder.Account(name), name, "saved");

        Assert.Equal("saved", cloud.Read(CloudFolder.Account(name))[name]);
        // Exactly one account folder holding one file shows that the name neither climbed out nor
        // made nested folders.
        Assert.Single(Directory.GetFiles(Assert.Single(Directory.GetDirectories(home["cloud/accounts"]))));
    }
}
