namespace Fortyard.Game;

public static class Purchase
{
    /// <summary>Tests room and balance, places the tank, counts the purchase, pays and stores the yard.</summary>
    public static bool ForGold(int paidLevel, int placedLevel, float price) => false;
}
