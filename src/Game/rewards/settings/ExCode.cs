/*
 * Sends a typed code to the publisher's SDK and turns the returned items into gold and stars, with
 * a tip for success or failure.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game;

/// <summary>Redeems a typed code through the publisher. A code is as good as money, so it never goes into the log.</summary>
public sealed class ExCode : Component
{
    const string suc = "ExSuc";
    const string fail = "ExFail";
    const int GoldItem = 0;
    const int StarItem = 1;

    public required TextEntry inputField { get; init; }

    public required Node exChangeShowBtn { get; init; }

    public required Node exChangeBtn { get; init; }

    public void OnShowExchangePressed()
    {
        Unfold(true);
        inputField.Focus();
    }

    /// <summary>
    /// The callback's item list may be null; it is then taken as empty, which grants nothing and
    /// shows the failure tip.
    /// </summary>
    public void OnExChangePressed() => SDKManager.Instance.GetCDKey(inputField.Text, (_, items) => Redeem(items ?? []));

    /// <summary>
    /// Each time the strip is enabled it starts folded and empty, so a code typed earlier is not
    /// left on show.
    /// </summary>
    protected override void OnEnable()
    {
        inputField.Text = "";
        Unfold(false);
    }

    static void Redeem(List<GRewardItem> items)
    {
        foreach (var item in items.Where(item => item.count > 0))
        {
            if (item.itemId == GoldItem)
                Gold.Instance.GetGold(item.count);
            else if (item.itemId == StarItem)
                Diamond.Instance.GetDiamond(item.count);
        }
        TipPop.GenerateTip(LanguageManager.Translate(items.Count > 0 ? suc : fail), 1);
    }

    void Unfold(bool unfolded)
    {
        inputField.Node.SetShown(unfolded);
        exChangeBtn.SetShown(unfolded);
        exChangeShowBtn.SetShown(!unfolded);
    }
}
