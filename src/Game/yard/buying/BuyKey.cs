namespace Fortyard.Game;

/// <summary>The buy button, and what it shows of the offer.</summary>
public sealed record BuyKey(Button quickBuyBtn, Label curPriceTxt, Image curPlantImg, Label LevelText)
{
    public void Show(int index, float price)
    {
        curPriceTxt.Text = Conversion.StringUnit(price);
        curPlantImg.Sprite = FortTable.fortSprite(index);
        LevelText.Text = LevelLabel.TextOf(index + 1);
    }
}
