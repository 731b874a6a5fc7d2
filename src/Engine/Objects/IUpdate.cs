namespace Fortyard.Engine;

/// <summary>A component that is called on every frame while it runs, also while the game is paused.</summary>
public interface IUpdate
{
    void Update();
}
