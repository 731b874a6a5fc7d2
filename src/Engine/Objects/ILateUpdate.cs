namespace Fortyard.Engine;

/// <summary>A component that is called at the end of every frame, when routines and tweens have moved everything.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
