/*
 * Turns the kind that ShopManager works out for a level into what its shop row shows. ShopLayout
 * builds the widgets, and each ShopManager.UpdateShop calls UpdateFort and then sets whether
 * CoinBtn can be pressed. The row remembers only its kind, which ShopChange reads to choose where
 * to scroll.
 */
namespace Fortyard.Game;

/// <summary>What one row of the fort list shows.</summary>
public sealed class FortRow(int level) : Component
{
    const string Unknown = "???";

    static readonly Color Silhouette = Color.Black.WithAlpha(0.3f);

    public int FortLevel => level;

    /// <summary>
    /// Until the first UpdateFort this is 0, which is none of the named kinds.
    /// </summary>
    public FortBuyType Kind { get; private set; }

    public required Image fortBG { get; init; }

    /// <summary>The row's frame while its level is known, and while it is locked.</summary>
    public required (Sprite Normal, Sprite Locked) Frames { get; init; }

    public required Image Picture { get; init; }

    public required UIText Name { get; init; }

    public required (Slider Bar, Label Text) Attack { get; init; }

    public required (Slider Bar, Label Text) Rate { get; init; }

    public required Button CoinBtn { get; init; }

    public required Label CoinPrice { get; init; }

    /// <summary>What stands at the row's end for each kind.</summary>
    public required IReadOnlyDictionary<FortBuyType, Node> Offers { get; init; }

    public void UpdateFort(FortBuyType kind)
    {
        var (index, isLocked) = (level - 1, kind == FortBuyType.Locked);
        Kind = kind;
        // The keys are unique, so at most one offer is shown; a kind without an entry would leave
        // the row's end empty.
        foreach (var (offered, offer) in Offers)
            offer.SetShown(offered == kind);

        fortBG.Sprite = isLocked ? Frames.Locked : Frames.Normal;
        Picture.Color = isLocked ? Silhouette : Color.White;
        Name.text = isLocked ? "Lock" : FortTable.fortName[index];
        Attack.Text.Text = isLocked ? Unknown : Conversion.StringUnit(FortTable.atkNums[index]);
        Rate.Text.Text = isLocked ? Unknown : FortTable.rateNums[index].Plain();
        // Bars show a share of the last table entry, so the top level gives 1.
        Attack.Bar.Value = isLocked ? 0 : FortTable.fortAtk[index] / FortTable.fortAtk[^1];
        Rate.Bar.Value = isLocked ? 0 : FortTable.fortRate[index] / FortTable.fortRate[^1];

        // The price is written for every kind, so it is already right when the row turns to Coin.
        CoinPrice.Text = Conversion.OpenEnded(ShopManager.fortCurPrice(index));
    }
}
