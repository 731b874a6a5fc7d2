/*
 * Covers the pepper bomb: fragments that add up to charges, the lesson, aiming by drag from the
 * button, and the upgrade page. Charges are stored as fractions in two saved values, and a throw
 * takes a whole one. The tests press, move and release a pointer at canvas points worked out from
 * nodes, with Drop standing in for kills.
 */
namespace Fortyard.Game.Tests;

public sealed class PepperTests
{
    [Fact]
    public void The_fifty_first_fragment_makes_a_charge_and_starts_the_lesson_which_a_press_ends()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.BombGuide, false));

        // Fifty fragments still fall short of a charge, and the next one completes it.
        Drop(game, fragments: 50);
        Assert.Equal((false, false), (Pepper.HasCharge, Gates.InStep(GuideStep.Bomb)));
        Drop(game, fragments: 1);
        Assert.Equal((true, true), (Gates.InStep(GuideStep.Bomb), GamePause.IsPaused));
        Assert.Contains("1/3", game.Texts);

        game.Player.Press(ButtonPoint(game));
        Assert.Equal((true, false), (Saved.BombGuide.Value, GamePause.IsPaused));
    }

    [Fact]
    public void Throwing_the_last_charge_as_the_lesson_begins_does_not_leave_the_game_paused()
    {
        // The lone charge is already held over the road when a new fragment starts the lesson. The
        // release then spends it, and a lesson left without a charge to throw must let go of the
        // pause.
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.BombGuide, false).With(Saved.BattlePepper, 1));
        game.Player.Press(ButtonPoint(game));
        game.Player.MoveTo(Vector2.Zero);
        Drop(game, fragments: 1);
        Assert.True(Gates.InStep(GuideStep.Bomb));

        game.Player.Release();

        Assert.Equal((false, false), (Pepper.HasCharge, GamePause.IsPaused));
    }

    [Fact]
    public void One_charge_throws_one_bomb_which_kills_the_zombies_around_it()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.ExtraPepper, 1).With(Saved.BattlePepper, 0.5f));
        game.RunUntil(() => BrickGenerate.Instance.Zombies.Any(zombie => zombie.Node.Position.Z > -35));
        // The largest Z is the zombie closest to the yard.
        var victim = BrickGenerate.Instance.Zombies.MaxBy(zombie => zombie.Node.Position.Z)!;

        game.Player.Drag(ButtonPoint(game), game.Player.PointOf(victim.Node));
        // The second drag finds only half a charge and throws nothing. The first took the extra
        // pepper and left the battle pepper untouched.
        game.Player.Drag(ButtonPoint(game), game.Player.PointOf(victim.Node));
        Assert.Equal((0f, 0.5f), (Saved.ExtraPepper.Value, Saved.BattlePepper.Value));
        game.Run(seconds: 1);

        Assert.Equal(1, game.Audio.TimesPlayed(Sounds.PepperBlast));
        Assert.DoesNotContain(victim, BrickGenerate.Instance.Zombies);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bomb_brought_back_to_the_button_or_dropped_on_the_yard_costs_nothing(bool backToButton)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.BattlePepper, 2));

        game.Player.Press(ButtonPoint(game));
        // The pointer leaves the button first, so that the bomb is really picked up before it is
        // brought back.
        game.Player.MoveTo(Vector2.Zero);
        game.Player.MoveTo(backToButton ? ButtonPoint(game) : game.Player.PointOf(game.Slot(7)));
        game.Player.Release();
        game.Run(seconds: 2);

        Assert.Equal((2f, 0), (Saved.BattlePepper.Value, game.Audio.TimesPlayed(Sounds.PepperBlast)));
        Assert.False(game.Shows("PepperBomb(Clone)"));
    }

    /// <summary>
    /// The first price is 4650: exactly that much gold buys nothing, and 5000 leaves 350. The
    /// tolerance is relative because the balances reach billions.
    /// </summary>
    [Theory]
    [InlineData(0, 4650, 0, 4650)]
    [InlineData(0, 5000, 1, 350)]
    [InlineData(12, 1e10f, 13, 6.337368e9f)]
    public void An_upgrade_needs_more_than_its_price_and_charges_it_in_full(
        int level, float gold, int levelAfter, float goldAfter)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.PepperLevel, level).WithGold(gold));

        game.Player.Tap("PepperLevel");
        game.Player.Tap("PepperPage/Buy");

        Assert.Equal(levelAfter, Saved.PepperLevel.Value);
        Assert.Equal(goldAfter, Gold.Balance, goldAfter * 0.003);
    }

    [Fact]
    public void The_last_level_offers_no_further_upgrade()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.PepperLevel, 44));

        // Level 45 is the last, so the upgrade from 44 must take the offers off the page.
        game.Player.Tap("PepperLevel");
        game.Player.Tap("PepperPage/Video");

        Assert.Equal(45, Saved.PepperLevel.Value);
        Assert.False(game.Shows("PepperPage/Offers"));
    }

    static Vector2 ButtonPoint(TestGame game) => game.Player.PointOf(game.Find(nameof(SideEntry.Pepper)));

    /// <summary>
    /// Reports kills with a drop rate of 2, high enough that each one leaves a fragment, and then
    /// waits until the fragments have been credited.
    /// </summary>
    static void Drop(TestGame game, int fragments)
    {
        for (var i = 0; i < fragments; i++)
            Pepper.Instance.OnKillEnemy(Vector3.Zero, dropRate: 2);
        game.Run(seconds: 1.6);
    }
}
