namespace Fortyard.Game;

/// <summary>A page of the shop window, with the mark that lights its tab button.</summary>
public sealed record ShopTab(ScrollView Page, Node Selected, string TitleKey, int AdPosition)
{
    public void SetShown(bool shown)
    {
        Page.Node.SetShown(shown);
        Selected.SetShown(shown);
    }
}
