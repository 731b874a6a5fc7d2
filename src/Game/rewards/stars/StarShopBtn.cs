namespace Fortyard.Game;

/// <summary>The plus beside the star counter, which leads to the star panel.</summary>
public sealed class StarShopBtn(StarShop starShop) : Component
{
    const float LeaveSeconds = 0.1f;

    public void OpenStarShop() => starShop.Open();

    /// <summary>Closes the panel after a moment, in which a button can be seen to spring back.</summary>
    public void OnBackBtn() => After(Wait.RealSeconds(LeaveSeconds), starShop.OnBackBtn);
}
