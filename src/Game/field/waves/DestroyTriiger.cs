namespace Fortyard.Game;

/// <summary>The line before the yard that sets off the all-screen kill when a brick touches it.</summary>
public sealed class DestroyTriiger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        // The bricks of a duel have their own lines.
        if (other.Node.Tag == Tags.Brick && !Battle.IsOn)
            Progress.Instance.AllScreenKill(destroyTrigger: true);
    }
}
