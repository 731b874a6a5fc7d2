/*
 * Checks when the audio manager starts a sound, by the clip PlayAudio returns and by what the test
 * audio recorded.
 */
namespace Fortyard.Game.Tests;

public sealed class AudioManagerTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Music_and_sounds_are_switched_apart(bool music, bool sounds)
    {
        // Saved.Taptic carries the music switch and Saved.AudioSwitch the sounds, so (true, false)
        // gives volume 1 and no boomb.
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.Taptic, music).With(Saved.AudioSwitch, sounds));

        AudioManager.Instance.PlayAudio("boomb");

        Assert.Equal((music ? 1 : 0, sounds ? 1 : 0), (game.Audio.MusicVolume, game.Audio.TimesPlayed(Sounds.boomb)));
    }

    [Fact]
    public void No_sound_starts_while_sound_is_paused_or_for_an_unknown_name()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        // Asked before the pause, so only the unknown name can cause this null.
        Assert.Null(AudioManager.Instance.PlayAudio("kazoo"));

        AudioManager.Instance.PauseSound(true);

        Assert.Null(AudioManager.Instance.PlayAudio("boomb"));
        Assert.True(game.Audio.IsMusicPaused);
    }
}
