/*
 * Parses the arguments against the tour, soak and bench verbs, and returns the chosen verb's exit
 * code.
 */
using System.CommandLine;

namespace Fortyard.Playtest;

static class Program
{
    static int Main(string[] arguments) =>
        new RootCommand("Plays Fortyard by itself. Every verb ends with one line of JSON, and exits non-zero on any fault.")
        {
            TourCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
        }.Parse(arguments).Invoke();
}
