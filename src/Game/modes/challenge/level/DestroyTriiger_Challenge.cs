namespace Fortyard.Game;

/// <summary>The failure line: the level is lost when a brick touches it.</summary>
public sealed class DestroyTriiger_Challenge : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Brick)
            Challenge.Instance.Fail();
    }
}
