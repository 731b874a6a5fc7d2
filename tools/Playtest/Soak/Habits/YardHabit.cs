/*
 * Gives a player on the yard at most one kind of business per call: Attend answers the top popup
 * if there is one, otherwise follows the trash lesson, otherwise tries Merge, Buy and Promote
 * until one reports success. Sales take two calls, since Sell only drags a tank to the trashcan
 * and Answer confirms the popup later.
 */
namespace Fortyard.Playtest;

/// <summary>
/// Merges what can be merged, buys what can be afforded, sells when stuck, and keeps the best tanks in the front row.
/// </summary>
sealed class YardHabit : IHabit
{
    static Plantform3D Yard => Plantform3D.Instance;

    static IEnumerable<int> IdleTanks =>
        Enumerable.Range(0, Plantform3D.SlotCount).Where(slot => Yard.TankAt(slot) is { State: SlotState.Idle });

    public bool Attend(TestGame game)
    {
        if (Plantform3D.IfPresent is null || Battle.IsOn)
            return false;
        if (Popup.OnScreen is [.., var top])
            return Answer(game, top);
        if (Gates.InStep(GuideStep.Trash))
            return Sell(game);
        return !Gates.InStep(GuideStep.BlocksDragging) && (Merge(game) || Buy(game) || Promote(game));
    }

    static bool Answer(TestGame game, Node popup)
    {
        if (popup.Get<TrashPop>() is not null)
            return game.Player.TryTap(popup.Name + "/Sell");
        if (popup.Get<MergePop>() is null)
            return false;

        game.Run(seconds: 3);
        return game.Player.TryTap(popup.Name + "/Video");
    }

    /// <summary>
    /// A null pair fails the pattern, so nothing is dragged.
    /// </summary>
    static bool Merge(TestGame game) => YardMerge.FindPair() is var (first, second) && Drag(game, first, Yard.plantforms[second]);

    static bool Buy(TestGame game)
    {
        if (!game.Player.TryTap("BuyButton"))
            return false;

        // Stuck means a full yard with every tank idle and no pair; one tank in another state is
        // enough to rule a sale out.
        var isStuck = Yard.CheckFullFort() && IdleTanks.Count() == Plantform3D.SlotCount && YardMerge.FindPair() is null;
        return !isStuck || GamePause.IsPaused || Sell(game);
    }

    /// <summary>
    /// Any comes first because MinBy throws on an empty sequence of ints.
    /// </summary>
    static bool Sell(TestGame game) => IdleTanks.Any() && Drag(game, IdleTanks.MinBy(Yard.LevelAt), game.Find("trashcan"));

    static bool Promote(TestGame game)
    {
        var reserves = IdleTanks.Where(slot => slot < Plantform3D.FirstFrontSlot).ToList();
        if (reserves.Count == 0 || FirstLesson.IsOn)
            return false;

        var best = reserves.MaxBy(Yard.LevelAt);
        var weakest = Enumerable.Range(0, Plantform3D.SlotCount).Skip(Plantform3D.FirstFrontSlot).MinBy(Yard.LevelAt);
        // Strictly greater, so tanks of equal level are not swapped back and forth: 5 replaces 4,
        // but not 5.
        return Yard.LevelAt(best) > Yard.LevelAt(weakest) && Drag(game, best, Yard.plantforms[weakest]);
    }

    static bool Drag(TestGame game, int slot, Node to)
    {
        // True from here on means the drag was made, not that the yard accepted it.
        if (!game.Player.CanReach(Yard.plantforms_go[slot]!))
            return false;

        game.Player.Drag(Yard.plantforms[slot], to);
        return true;
    }
}
