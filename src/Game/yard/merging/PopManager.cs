namespace Fortyard.Game;

/// <summary>Makes the yard's two popups.</summary>
public sealed class PopManager : SceneSingle<PopManager>
{
    public required Template MergePop { get; init; }

    public required Template TrashcanPop { get; init; }

    /// <summary>Shows a new best level, as soon as no duel and no other popup has the screen.</summary>
    public void Celebrate(int level) => Run(CelebrateInTurn(level));

    public void OfferSale(YardTank tank) => TrashcanPop.Build(CanvasLayers.Instance.Popups).Get<TrashPop>()!.Open(tank);

    IEnumerable<Wait> CelebrateInTurn(int level)
    {
        while (Battle.IsOn || Popup.OnScreen.Count > 0)
            yield return Wait.NextFrame;

        MergePop.Build(CanvasLayers.Instance.Popups).Get<MergePop>()!.Open(level);
    }
}
