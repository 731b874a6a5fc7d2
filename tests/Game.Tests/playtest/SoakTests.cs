/*
 * Runs a Soak from the Saves.Middle save with a fixed seed and checks its faults: none in plain
 * play, and exactly one after a test has planted a defect, which shows that the checks can fail.
 */
namespace Fortyard.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_minutes_of_play_show_no_fault(bool monkey)
    {
        var soak = new Soak(Saves.Middle, seed: 1, monkey);

        soak.Play(minutes: 5);

        Assert.Empty(soak.Faults);
    }

    [Fact]
    public void It_catches_a_popup_that_cannot_be_left()
    {
        var soak = new Soak(Saves.Middle, seed: 1, monkey: false);
        Dialogs.Overlay("Trap").Open();

        soak.Play(minutes: 10);

        Assert.Contains("Trap", Assert.Single(soak.Faults));
    }

    [Fact]
    public void It_catches_a_tank_that_a_restart_loses()
    {
        var soak = new Soak(Saves.Middle, seed: 1, monkey: true);
        // Zeroes the saved slots whenever the game steps, so that a restart finds no tanks there.
        soak.Game.Stepped += () => Array.ForEach(Saved.Plantform, slot => slot.Value = 0);

        soak.Play(minutes: 30);

        Assert.Contains("A restart lost tanks", Assert.Single(soak.Faults));
    }
}
