/*
 * Plays made-up clips through a Mixer and checks the numbers it mixes, without any sound device.
 * Ready wraps samples in a clip and waits until the mixer has prepared it; Hear then pulls the
 * next stretch of the mix, which also moves the playing sounds on by that much.
 */
using System.Threading.Tasks;

namespace Fortyard.Desktop.Tests;

public sealed class MixerTests
{
    const int Step = AudioClip.SampleRate / World.StepsPerSecond;

    readonly Mixer mixer = new();

    [Fact]
    public async Task Fifteen_tanks_firing_at_once_sound_as_one_and_never_pile_up()
    {
        var shot = await Ready(Enumerable.Repeat(0.1f, AudioClip.SampleRate));
        List<float> levels = [];

        // One second of steps is no longer than the clip, so no voice ends early. The first level
        // shows that 15 plays within a step count as one; later steps add voices up to the limit
        // per clip.
        for (var step = 0; step < World.StepsPerSecond; step++)
        {
            for (var tank = 0; tank < 15; tank++)
                mixer.Play(shot, 1, loop: false);
            levels.Add(Hear(Step)[^1]);
        }

        Assert.Equal(0.1f, levels[0]);
        Assert.Equal(0.1f * Mixer.MostVoicesPerClip, levels.Max(), precision: 4);
    }

    [Fact]
    public async Task A_din_of_loud_sounds_neither_clips_nor_pushes_the_music_out()
    {
        mixer.Play(await Ready([0.25f]), 1, loop: true);
        // A new clip each time keeps the limit per clip out of this. Each lasts one step, so the
        // second Hear holds just the music.
        for (var i = 0; i < Mixer.MostVoices * 2; i++)
            mixer.Play(await Ready(Enumerable.Repeat(0.9f, Step)), 1, loop: false);

        Assert.InRange(Hear(Step).Max(), 0.9f, 1);
        Assert.All(Hear(Step), sample => Assert.Equal(0.25f, sample));
    }

    [Fact]
    public async Task Muted_music_runs_on_but_paused_music_waits()
    {
        const int Length = Step * 100;
        // Sample i is i / Length, so the level tells the position: nine muted steps and one
        // audible step end near 0.1. Had the pause not held it, the level after it would be about
        // 0.41.
        var music = mixer.Play(await Ready(Enumerable.Range(0, Length).Select(i => (float)i / Length)), 0, loop: true);

        Assert.Equal(0, Hear(Step * 9).Max());
        mixer.SetVolume(music, 1);
        Assert.Equal(0.1f, Hear(Step)[^1], tolerance: 0.001f);

        mixer.SetPaused(music, true);
        Assert.Equal(0, Hear(Step * 30)[^1]);
        mixer.SetPaused(music, false);
        Assert.InRange(Hear(Step)[^1], 0.11f, 0.12f);

        mixer.Stop(music);
        Assert.Equal(0, Hear(Step)[^1]);
    }

    async Task<AudioClip> Ready(IEnumerable<float> samples)
    {
        var clip = new AudioClip("test", samples.ToArray);
        await mixer.Prepare(clip);
        return clip;
    }

    float[] Hear(int sampleCount)
    {
        var mix = new float[sampleCount];
        mixer.Mix(mix);
        return mix;
    }
}
