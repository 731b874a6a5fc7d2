namespace Fortyard.Game;

/// <summary>
/// The merging of two tanks, by hand or by the boost. Both keep their slots, on the yard and in the save, until the moment
/// in which the new one takes their place, so a merge that is cut short loses nothing.
/// </summary>
public static class YardMerge
{
    const float WindUpSeconds = 0.15f;
    const float ClashSeconds = 0.2f;
    const float ClashFlash = 0.85f;

    static YardSlots Yard => YardSlots.Instance;

    /// <summary>The first two idle tanks, in slot order, that could merge.</summary>
    public static (int Kept, int Other)? FindPair()
    {
        for (var kept = 0; kept < YardSlots.SlotCount; kept++)
            for (var other = kept + 1; other < YardSlots.SlotCount && IsMergeable(kept); other++)
                if (IsMergeable(other) && Yard.LevelAt(other) == Yard.LevelAt(kept))
                    return (kept, other);
        return null;
    }

    /// <summary>Slides two equal tanks together, and puts the next level on the kept slot.</summary>
    public static void Merge(int keptSlot, int otherSlot, MergeStyle style)
    {
        var (kept, other) = (Yard.TankAt(keptSlot)!, Yard.TankAt(otherSlot)!);
        var middle = Yard.plantforms[keptSlot].Position;
        var windUp = Vector3.UnitX * style.WindUp;

        Slide(kept, middle, -windUp);
        Slide(other, middle, windUp).OnComplete(() => Finish(kept, other, style));
        if (style.SoundsFirst)
            PlaySound();
    }

    static bool IsMergeable(int slot) => Yard.TankAt(slot) is { State: SlotState.Idle, Level: < FortTable.TopLevel };

    /// <returns>The last stretch of the slide.</returns>
    static Tween Slide(YardTank tank, Vector3 middle, Vector3 windUp)
    {
        var node = tank.Node;
        tank.StandDown(SlotState.Busy);
        tank.Motion.Halt();
        node.ScaleTo(1, WindUpSeconds);
        node.MoveTo(middle + windUp, WindUpSeconds);
        Tween.Run(node, WindUpSeconds + ClashSeconds, t => node.Flash = ClashFlash * t).Eased(Ease.InQuad);
        return node.MoveTo(middle, ClashSeconds).Delayed(WindUpSeconds).Eased(Ease.InBack);
    }

    static void Finish(YardTank kept, YardTank other, MergeStyle style)
    {
        var level = kept.Level + 1;
        Yard.Vacate(other.plantformIndex);
        var merged = Yard.Spawn(kept.plantformIndex, level);
        Yard.SaveFort();
        kept.Node.Destroy();
        other.Node.Destroy();

        if (!style.SoundsFirst)
            PlaySound();
        if (level > Saved.MaxFortLv.Value)
            ReachBestLevel(level, style);
        Yard.OnMerged(merged);
    }

    static void ReachBestLevel(int level, MergeStyle style)
    {
        FaceBookGetLog.IfPresent?.LogUnlockFort(level);
        Saved.MaxFortLv.Value = level;
        if (style.EarnsFreeBuy)
            Saved.FreeBuy.Value = true;
        BuyBar.Instance.Refresh();
        PopManager.Instance.Celebrate(level);
    }

    static void PlaySound() => AudioManager.Instance.PlayAudio(Sounds.mergeFortAudio);
}
