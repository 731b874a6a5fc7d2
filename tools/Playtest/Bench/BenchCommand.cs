/*
 * Builds the bench verb. Its action opens a window and has one Bench measure frames, floor and
 * steps in turn, then prints the figures as a line of JSON. A field that did not stay busy still
 * gets its JSON, but the exit code is 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Fortyard.Desktop;

namespace Fortyard.Playtest;

static class BenchCommand
{
    const int BytesPerMegabyte = 1 << 20;

    static readonly Vector2 WindowSize = new(540, 960);

    public static Command Create()
    {
        var command = new Command("bench", "Times the steps and the frames of the busiest field");
        command.SetAction(_ =>
        {
            using var window = GameWindow.Open(WindowSize);
            var bench = new Bench(window);

            // Frames go first: by their end the runtime has optimised the code that the steps are timed on.
            var frames = bench.MeasureFrames();
            var floor = bench.MeasureFloor();
            var step = bench.MeasureSteps();
            // Goes to the error stream, so standard output carries just the JSON.
            if (!bench.IsBusy)
                Console.Error.WriteLine("The field did not stay busy, so these figures mean nothing.");
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                stepMicros = Math.Round(step.Micros, 1),
                bytesPerStep = step.Bytes,
                frameMs = Math.Round(frames.Average(), 2),
                frameP99Ms = Percentile(frames, 99),
                floorMs = Math.Round(floor.Average(), 2),
                peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte,
            }));
            return bench.IsBusy ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Truncates the index, so the input must be in ascending order: for 200 values, 199 * 99 / 100
    /// picks index 197. An empty array throws.
    /// </summary>
    static double Percentile(double[] sorted, int percent) => Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2);
}
