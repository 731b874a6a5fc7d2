namespace Fortyard.Game;

public sealed class CheckIn : SceneSingle<CheckIn>
{
    public bool autoPop { get; private set; }

    public void CheckNewDay() { }

    public void OnOpenBtn() { }
}
