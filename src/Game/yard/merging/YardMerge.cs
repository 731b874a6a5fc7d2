namespace Fortyard.Game;

/// <summary>
/// The merging of two tanks, by hand or by the boost. Both keep their slots, on the yard and in the save, until the moment
/// in which the new one takes their place, so a merge that is cut short loses nothing.
/// </summary>
public static class YardMerge
{
    const float WindUpByHand = 1.5f;
    const float WindUpByBoost = 0.5f;
    const float WindUpSeconds = 0.15f;
    const float ClashSeconds = 0.2f;
    const float ClashFlash = 0.85f;

    static readonly Template Clash = Effects.Of(
        nameof(Clash), Effects.Flash(Color.White, 10), Effects.Shockwave(Theme.Gold, 14), Effects.Debris(Theme.Festive, 14, 11));

    static Plantform3D Yard => Plantform3D.Instance;

    /// <summary>The first two idle tanks, in slot order, that could merge.</summary>
    public static (int Kept, int Other)? FindPair()
    {
        for (var kept = 0; kept < Plantform3D.SlotCount; kept++)
            for (var other = kept + 1; other < Plantform3D.SlotCount && IsMergeable(kept); other++)
                if (IsMergeable(other) && Yard.LevelAt(other) == Yard.LevelAt(kept))
                    return (kept, other);
        return null;
    }

    /// <summary>Slides two equal tanks together, and puts the next level on the kept slot.</summary>
    public static void Merge(int keptSlot, int otherSlot, bool byHand)
    {
        var (kept, other) = (Yard.TankAt(keptSlot)!, Yard.TankAt(otherSlot)!);
        var middle = Yard.plantforms[keptSlot].Position;
        var windUp = Vector3.UnitX * (byHand ? WindUpByHand : WindUpByBoost);

        Slide(kept, middle, -windUp);
        Slide(other, middle, windUp).OnComplete(() => Finish(kept, other, byHand));
        if (!byHand)
            PlaySound();
    }

    static bool IsMergeable(int slot) => Yard.TankAt(slot) is { State: SlotState.Idle, Level: < FortTable.TopLevel };

    /// <returns>The last stretch of the slide.</returns>
    static Tween Slide(TankMerge3D tank, Vector3 middle, Vector3 windUp)
    {
        var node = tank.Node;
        tank.StandDown(SlotState.Busy);
        tank.Motion.Halt();
        node.ScaleTo(1, WindUpSeconds);
        node.MoveTo(middle + windUp, WindUpSeconds);
        Tween.Run(node, WindUpSeconds + ClashSeconds, t => node.Flash = ClashFlash * t).Eased(Ease.InQuad);
        return node.MoveTo(middle, ClashSeconds).Delayed(WindUpSeconds).Eased(Ease.InBack);
    }

    static void Finish(TankMerge3D kept, TankMerge3D other, bool byHand)
    {
        var level = kept.Level + 1;
        Yard.Vacate(other.plantformIndex);
        var merged = FortGenerate3D.Instance.GenerateFort(kept.plantformIndex, FortManager3D.forts[level - 1]);
        Yard.SaveFort();
        kept.Node.Destroy();
        other.Node.Destroy();

        if (merged.IsActive)
            PSManager.Instance.Play(Clash, merged.Position + Vector3.UnitY);
        if (byHand)
            PlaySound();
        if (level > Saved.MaxFortLv.Value)
            ReachBestLevel(level, byHand);
        FirstLesson.Finish();
    }

    static void ReachBestLevel(int level, bool byHand)
    {
        Saved.MaxFortLv.Value = level;
        if (byHand)
            Saved.FreeBuy.Value = true;
        ShootShop3D.Instance.Refresh();
        PopManager.Instance.Celebrate(level);
    }

    static void PlaySound() => AudioManager.Instance.PlayAudio(Sounds.mergeFortAudio);
}
