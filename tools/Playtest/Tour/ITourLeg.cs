namespace Fortyard.Playtest;

/// <summary>The screens of one feature. A leg reaches them by taps wherever a player can.</summary>
interface ITourLeg
{
    void Walk(Tour tour);
}
