namespace Fortyard.Game;

/// <summary>How the bricks of every mode answer a hit and their end.</summary>
public static class BrickFeedback
{
    const float FlashSeconds = 0.2f;
    const float FlashOpacity = 0.7f;
    const float BurstHeight = 0.5f;
    const int ImpactSoundOdds = 50;

    /// <summary>A copy of the brick swells and fades.</summary>
    public static void Flash(Node brick, float swell = 1.45f, float opacity = 0.25f)
    {
        var shadow = Pool.Take(BrickArt.brickShadow, brick.Position, PSManager.Instance.parent);
        (shadow.LocalScale, shadow.Rotation, shadow.Opacity) = (brick.Scale, brick.Rotation, FlashOpacity);
        shadow.ScaleTo(brick.Scale * swell, FlashSeconds);
        shadow.FadeTo(opacity, FlashSeconds);
        Pool.ReturnAfter(shadow, FlashSeconds);
    }

    /// <summary>The flash, sparks where the ball is, and now and then a sound.</summary>
    public static void Hit(Node brick, Vector3 ball, Template? sparks = null)
    {
        Flash(brick);
        PSManager.Instance.Play(sparks ?? Effects.AtkPS, ball);
        ImpactSound();
    }

    public static void Burst(Node brick, float scale = 1, float lower = 0) =>
        PSManager.Instance.Play(Effects.DestroyPS, brick.Position + Vector3.UnitY * (BurstHeight - lower), scale);

    /// <summary>What follows the burst of a brick on the main field.</summary>
    public static void AfterFieldKill(Node brick)
    {
        MultiHaptic.HapticLight();
        Alarm.Instance.StopIfClear();
        BreakSound();
        LineGold.IfPresent?.GenerateLine(brick);
    }

    public static void BreakSound()
    {
        AudioManager.Instance.PlayAudio(Sounds.brick);
        ImpactSound();
    }

    /// <summary>Hits come by the dozen every second, so only a few of them are heard.</summary>
    public static void ImpactSound()
    {
        if (Dice.Decor.Range(0, ImpactSoundOdds) == 0)
            AudioManager.Instance.PlayAudio(Sounds.atk);
        else if (Dice.Decor.Range(0, ImpactSoundOdds) == 0)
            AudioManager.Instance.PlayAudio(Sounds.atk2);
    }
}
