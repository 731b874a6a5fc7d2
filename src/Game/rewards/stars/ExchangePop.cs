using System.Globalization;

namespace Fortyard.Game;

/// <summary>Trades stars for gold, at a rate that grows with the sunflower's coin.</summary>
public sealed class ExchangePop : Component
{
    const int CoinsPerStar = 144;

    float exchangeRate;
    int curDiamondNum;

    public required Label rateText { get; init; }

    /// <summary>The gold for the chosen stars.</summary>
    public required Label diaNumTxt { get; init; }

    public required TextEntry inputField { get; init; }

    public required Button Exchange { get; init; }

    float curCoinNum => exchangeRate * curDiamondNum;

    public void MinCoin() => Choose(0);

    public void MaxCoin() => Choose(Diamond.Balance);

    public void AddCoin() => Choose(curDiamondNum + 1L);

    public void ReduceCoin() => Choose(curDiamondNum - 1);

    /// <summary>An entry that is not a whole number leaves the choice as it was; an empty one chooses none.</summary>
    public void OnInputValueChanged(string value)
    {
        Log.Info($"{value}|{inputField.Text}");
        if (value.Length == 0)
            Choose(0);
        else if (long.TryParse(value, CultureInfo.InvariantCulture, out var stars))
            Choose(stars);
    }

    public void ExchangeCoin()
    {
        if (curDiamondNum > 0 && Diamond.Instance.TrySpend(curDiamondNum))
        {
            FlyDiamond.Instance.IAP_Gold(inputField.Node);
            AudioManager.Instance.PlayAudio(Sounds.getCoin);
            Gold.Instance.GetGold(curCoinNum);
        }
        Choose(curDiamondNum);
    }

    public void RefreshUI()
    {
        inputField.Text = curDiamondNum.Plain();
        diaNumTxt.Text = Conversion.StringUnit(curCoinNum);
        Exchange.Interactable = curDiamondNum > 0;
    }

    protected override void OnEnable()
    {
        exchangeRate = SunFlower.Instance.GetCoin() * CoinsPerStar;
        rateText.Text = Conversion.StringUnit(exchangeRate);
        Choose(0);
    }

    void Choose(long stars)
    {
        curDiamondNum = (int)Math.Clamp(stars, 0, Math.Max(Diamond.Balance, 0));
        RefreshUI();
    }
}
