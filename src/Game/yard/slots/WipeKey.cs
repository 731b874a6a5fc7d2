namespace Fortyard.Game;

/// <summary>With the debug keys on, D deletes everything that is stored.</summary>
public sealed class WipeKey : Component, IUpdate
{
    public void Update()
    {
        if (Input.WasKeyPressed(Key.D) && LaunchOptions.Current.Debug)
            World.Settings.DeleteAll();
    }
}
