namespace Fortyard.Game;

/// <summary>One card of the card tab: owned, on offer or locked.</summary>
public sealed record ShopCard(CardLadder Ladder, int Number, Button Buy, Node Owned, Node Lock)
{
    public void Refresh()
    {
        var next = Ladder.Level.Value;
        Owned.SetShown(Number < next);
        Buy.Node.SetShown(Number == next);
        Lock.SetShown(Number > next);
        Buy.Interactable = Ladder.CanBuy(Number);
    }
}
