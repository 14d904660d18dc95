/*
 * Checks what reaches the log file on disk when a run repeats itself, talks too much or meets a
 * full disk. Most tests go through Run, which joins a real app to a LogFile in a temporary folder,
 * and read the file once both are closed. The others build the LogFile themselves, to put a driver
 * in front of it or to replace the function that appends bytes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Barrow.Desktop.Tests;

public sealed partial class LogFileTests : IDisposable
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes.
    /// </summary>
    const long MostBytes = 8 << 20;

    readonly TempFolder folder = new();

    string LogPath => folder.File("barrow.log");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFaultInEveryFrameIsWrittenInFullAFewTimesAndThenCounted()
    {
        const int Frames = 5_000;
        Run(app =>
        {
            Scene.Add(new SceneObject("Faulty").With(new Faulty()));
            for (var frame = 0; frame < Frames; frame++)
                app.Step(1 / 60f);
            // A different line ends the series of repeats, and the count still owed must be
            // written before it, since this one has to come last.
            Log.Info("Quit.");
        });

        var lines = File.ReadAllLines(LogPath);
        var inFull = lines.Count(line => line.EndsWith("EXCEPTION InvalidOperationException: It breaks every frame."));
        // The repeats may be reported in several lines, so their counts are added up.
        var counted = lines.Select(line => Repeated().Match(line)).Where(match => match.Success)
            .Sum(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        // Ten faults in full and 4,990 counted make 5,000: none is lost and none is counted twice.
        Assert.Equal((10, Frames), (inFull, inFull + counted));
        Assert.Equal(10, lines.Count(line => line.Contains("Faulty.OnFrame()", StringComparison.Ordinal)));
        Assert.EndsWith("INFO Quit.", lines[^1]);
    }

    [Fact]
    public void ARunWritesNoMoreThanItsShareAndSaysSoOnce()
    {
        Run(_ =>
        {
            // The number makes each line differ, so none is folded into a repeat. At over 80
            // characters each, the lines come to more than 12 million bytes, well past the limit.
            for (var line = 0; line < 150_000; line++)
                Log.Info($"Line {line} of a run that talks far too much, and with every line says something new.");
        });

        var lines = File.ReadAllLines(LogPath);
        // The lower bound, 7,340,032 bytes, catches a log that stops too early.
        Assert.InRange(new FileInfo(LogPath).Length, MostBytes * 7 / 8, MostBytes);
        Assert.Single(lines, line => line.Contains("The log has reached 8 MB", StringComparison.Ordinal));
        Assert.EndsWith("WARNING The log has reached 8 MB, and nothing more is written in this run.", lines[^1]);
    }

    [Fact]
    public void AFaultAfterAFullLogStillFailsTheRunThatTheDriverSteps()
    {
        using var log = new LogFile(folder.Path, "barrow");
        // The driver's other options are kept and only the sink is wrapped. The driver is disposed
        // before the log, so the log is still open for whatever is said in closing.
        using var driver = new AppDriver(given => new App(given with { LogSink = entry => Both(given.LogSink!, entry) }));
        for (var line = 0; line < 150_000; line++)
            Log.Info($"Line {line} of a run that talks far too much, and with every line says something new.");
        // Added only once the log is full, so the fault can no longer reach the file, and the
        // driver must learn of it from its own sink.
        Scene.Add(new SceneObject("Faulty").With(new Faulty()));

        Assert.Throws<PlayFailure>(driver.Step);
        Assert.InRange(new FileInfo(LogPath).Length, MostBytes * 7 / 8, MostBytes);

        // As the playtest tool keeps its game's log: the driver hears first.
        void Both(Action<LogEntry> driven, LogEntry entry)
        {
            driven(entry);
            log.Write(entry);
        }
    }

    [Theory]
    [InlineData(7, 0)] // every write is short
    [InlineData(int.MaxValue, 3)] // the disk fills part-way through a line and has room again three lines later
    [InlineData(7, 3)]
    public void AfterAShortWriteOnlyTheRestOfTheLineIsWritten(int mostBytesAWrite, int linesWhileFull)
    {
        const int Lines = 8, FillsIn = 2, RoomWhenFilling = 10, TimeLength = 24;
        var room = long.MaxValue;
        using (var log = new LogFile(folder.Path, "barrow", append: Append))
        {
            for (var line = 0; line < Lines; line++)
            {
                if (line == FillsIn && linesWhileFull > 0)
                    room = RoomWhenFilling;
                if (line == FillsIn + linesWhileFull)
                    room = long.MaxValue;
                log.Write(new(LogLevel.Info, $"Line {line}", ""));
            }
        }

        var expected = Enumerable.Range(0, Lines).Select(line => $"INFO Line {line}");
        // Cutting off the time leaves the level and the text. Eight whole lines in order show that
        // no piece was lost or written twice.
        Assert.Equal(expected, File.ReadAllLines(LogPath).Select(line => line[TimeLength..]));

        // As a disk with so much room left, which takes no more than it has room for.
        int Append(SafeFileHandle file, ReadOnlySpan<byte> bytes)
        {
            var taken = (int)Math.Min(Math.Min(mostBytesAWrite, room), bytes.Length);
            if (taken == 0)
                throw new IOException("No space left on device.");
            room -= taken;
            // The real append gets only the part that fits, and its count tells the log where to
            // go on.
            return LogFile.Append(file, bytes[..taken]);
        }
    }

    void Run(Action<App> play)
    {
        // Declared first and so disposed last: the app can still log while it closes, and the file
        // is closed when Run returns.
        using var log = new LogFile(folder.Path, "barrow");
        using var app = new App(new AppOptions(folder.Path) { LogSink = log.Write });
        play(app);
    }

    [GeneratedRegex(@"\.\.\. repeated (\d+) more times$")]
    private static partial Regex Repeated();

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("It breaks every frame.");
    }
}
