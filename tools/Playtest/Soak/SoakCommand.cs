/*
 * Builds the soak command, whose action turns the options into a Soak, plays it to the end or the
 * first fault, and reports. Faults go to the error stream and a one-line JSON summary to standard
 * output, so a script can read the summary alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Fortyard.Playtest;

static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 10 };
        var player = new Option<string>("--player") { DefaultValueFactory = _ => "steady" }
            .AcceptOnlyFromAmong("steady", "monkey");
        var save = new Option<string>("--save") { DefaultValueFactory = _ => "fresh" }
            .AcceptOnlyFromAmong("fresh", "middle", "late");
        var trace = new Option<bool>("--trace") { Description = "Print the player's progress every game minute" };

        var command = new Command("soak", "Plays without a window and watches for faults") { seed, minutes, player, save, trace };
        command.SetAction(given =>
        {
            // The last arm stands for "fresh", as the option accepts only the three names.
            var start = given.GetValue(save) switch { "middle" => Saves.Middle, "late" => Saves.Late, _ => Saves.Fresh };
            var soak = new Soak(start, given.GetValue(seed), monkey: given.GetValue(player) == "monkey");
            // Subscribed before Play, which returns only when the game is over. Tracing also
            // forces a full garbage collection each game minute, which lowers timesRealTime.
            if (given.GetValue(trace))
                soak.MinutePassed += Console.WriteLine;

            // Started after the Soak is built, so the game's start-up is not timed: 600 game
            // seconds in 4 real ones give 150.
            var stopwatch = Stopwatch.StartNew();
            soak.Play(given.GetValue(minutes));
            foreach (var fault in soak.Faults)
                Console.Error.WriteLine(fault);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                faults = soak.Faults.Count,
                rank = Saved.League.Value,
                bestLevel = Saved.MaxFortLv.Value,
                timesRealTime = Math.Round(soak.Seconds / stopwatch.Elapsed.TotalSeconds),
            }));
            // The exit code lets a calling script fail on any fault.
            return soak.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
