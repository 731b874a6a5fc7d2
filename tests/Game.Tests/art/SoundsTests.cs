/*
 * Measures the samples of the game's sounds, so that a changed sound can't become too loud, too
 * long or start to click. Effects and music go through AssertClean with their own loudness limits,
 * and each adds checks on its length and its ends. The last test compares the list of sounds with
 * the fields declared on Sounds.
 */
namespace Fortyard.Game.Tests;

public sealed class SoundsTests
{
    const int Rate = AudioClip.SampleRate;

    static readonly AudioClip[] Constant =
    [
        Sounds.shootAudio, Sounds.shootAudio2, Sounds.atk, Sounds.atk2, Sounds.brick,
        Sounds.Tracer, Sounds.Laser, Sounds.Shell, Sounds.ShellBlast, Sounds.ZombieDown,
    ];

    public static TheoryData<string> Effects => [.. Sounds.All.Except([Sounds.Music]).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_clean_and_as_short_and_loud_as_its_use_allows(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = clip.Samples;
        // The clips in Constant get a tighter limit, at most 0.3 s and -25 dB, against 3 s and -12
        // dB for the rest.
        var (longest, quietest, loudest) = Constant.Contains(clip) ? (0.3, -36, -25) : (3, -26, -12);

        AssertClean(samples, quietest, loudest);
        Assert.InRange((double)samples.Length / Rate, 0.05, longest);
        // A clip that starts or stops away from zero is heard as a click.
        Assert.All([.. samples[..2], .. samples[^20..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Fact]
    public void The_music_stays_in_the_background_and_loops_without_a_seam()
    {
        var samples = Sounds.Music.Samples;

        AssertClean(samples, quietest: -29, loudest: -23);
        Assert.InRange(samples.Length / Rate, 60, 90);

        // A click is a sharp corner in the wave, and a cut-off echo is a sudden hush.
        float[] seam = [.. samples[^4..], .. samples[..4]];
        // The second difference is 0 on a straight line, so it measures only the bend at each
        // sample across the loop point.
        for (var i = 1; i < seam.Length - 1; i++)
            Assert.InRange(seam[i - 1] - 2 * seam[i] + seam[i + 1], -0.0002f, 0.0002f);
        Assert.True(Decibels(samples[..40]) > Decibels(samples[^40..]) - 10);
    }

    [Fact]
    public void Sounds_are_found_by_name_and_none_is_left_off_the_list()
    {
        Assert.Same(Sounds.zhuanPan, Sounds.Named("zhuanPan"));
        Assert.Null(Sounds.Named("kazoo"));
        Assert.Equal(25, Sounds.All.Count(clip => Sounds.Named(clip.Name) == clip));
        var declared = typeof(Sounds).GetFields().Select(field => field.Name);
        Assert.Equal(declared.Order(), Sounds.All.Select(clip => clip.Name).Order());
    }

    /// <summary>
    /// Peak, offset from zero and the loudest tenth of a second are checked; quiet tails don't
    /// count.
    /// </summary>
    static void AssertClean(float[] samples, double quietest, double loudest)
    {
        Assert.InRange(samples.Max(Math.Abs), 0, 0.9f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(samples.Chunk(Rate / 10).Max(Decibels), quietest, loudest);
    }

    /// <summary>
    /// Mean power in decibels relative to full scale: a steady 0.1 gives 10 * log10(0.01) = -20.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
