namespace Fortyard.Game;

/// <summary>The star counter itself leads to the star panel too.</summary>
public sealed class StarGetNew(StarShop starShop) : Component
{
    public void OpenStarNew() => starShop.Open();
}
