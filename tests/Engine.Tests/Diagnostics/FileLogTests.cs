/*
 * Checks that the file log stays within its size limit under a flood and swallows write failures,
 * using a temporary folder on the real disk.
 */
using System.IO;

namespace Fortyard.Engine.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void A_flood_of_errors_keeps_the_log_bounded_and_the_latest_line_in_it()
    {
        using var disk = new TemporaryFolder();
        var log = new FileLog(disk.Path, TimeProvider.System);
        // Each character takes three bytes in UTF-8, so every one of these lines alone exceeds
        // MostBytes.
        for (var line = 0; line < 100; line++)
            log.Error(new string('坦', FileLog.MostBytes));
        log.Info("last");

        Assert.EndsWith("last\n", File.ReadAllText(disk[FileLog.FileName]));
        Assert.InRange(new DirectoryInfo(disk.Path).GetFiles().Sum(file => file.Length), 1, 2 * FileLog.MostBytes);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_throw()
    {
        using var disk = new TemporaryFolder();
        // A folder under the log's own name makes opening the file fail.
        Directory.CreateDirectory(disk[FileLog.FileName]);

        Assert.Null(Record.Exception(() => new FileLog(disk.Path, TimeProvider.System).Error("lost")));
    }
}
