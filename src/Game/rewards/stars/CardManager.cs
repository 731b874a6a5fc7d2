namespace Fortyard.Game;

/// <summary>The card that tells where stars come from.</summary>
public sealed class CardManager(Popup cardPop) : SceneSingle<CardManager>
{
    double restsAt;

    bool clickCD => Time.RealNow < restsAt;

    /// <summary>Opens or closes the card, unless it is still moving.</summary>
    public void OnCardClick()
    {
        if (clickCD)
            return;
        restsAt = Time.RealNow + (cardPop.IsOpen ? cardPop.CloseSeconds : cardPop.OpenSeconds);
        if (cardPop.IsOpen)
            cardPop.Close();
        else
            cardPop.Open();
    }
}
