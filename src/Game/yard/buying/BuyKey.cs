namespace Fortyard.Game;

/// <summary>The buy button, and what it shows of the offer.</summary>
public sealed record BuyKey(Button quickBuyBtn, Label curPriceTxt, Image curPlantImg, Label LevelText);
