using System.CommandLine;
using System.IO;
using System.Text.Json;
using Fortyard.Desktop;

namespace Fortyard.Playtest;

static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<LanguageType>("--language") { DefaultValueFactory = _ => LanguageType.English };
        var size = new Option<Vector2?>("--size")
        {
            Description = "The window's size, as WxH",
            DefaultValueFactory = _ => new Vector2(540, 960),
            CustomParser = OptionParsers.Size,
        };
        var only = new Option<string>("--only") { Description = "Only the legs whose name holds this" };

        var command = new Command("tour", "Reaches every screen and popup, and writes a picture of each")
        {
            folder, language, size, only,
        };
        command.SetAction(given =>
        {
            using var window = GameWindow.Open(given.GetValue(size));
            var tour = new Tour(window, given.GetRequiredValue(folder), given.GetValue(language));
            foreach (var leg in LegsNamed(given.GetValue(only) ?? ""))
                tour.Walk(leg);
            Console.WriteLine(JsonSerializer.Serialize(new { screens = tour.Screens, faults = tour.Faults }));
            return tour.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    static IEnumerable<ITourLeg> LegsNamed(string part) =>
        Implementations.Of<ITourLeg>().Where(leg => leg.GetType().Name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
