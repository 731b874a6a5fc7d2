namespace Fortyard.Game;

/// <summary>
/// Takes the balls of one side that stray into the other's half, where they could harm nothing and would only confuse.
/// </summary>
public sealed class BallNet(string ballTag) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == ballTag)
            other.Node.Get<Ball3D>()!.DestroyGO();
    }
}
