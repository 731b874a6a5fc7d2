namespace Fortyard.Game;

/// <summary>The card that tells where stars come from.</summary>
public sealed class CardManager(Popup cardPop) : SceneSingle<CardManager>
{
    public void OnCardClick()
    {
        if (cardPop.IsOpen)
            cardPop.Close();
        else
            cardPop.Open();
    }
}
