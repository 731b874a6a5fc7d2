namespace Fortyard.Engine;

/// <summary>Hears of a bounce: on the body's node, and on the node of the collider that it hit.</summary>
public interface ICollisionHandler
{
    void OnCollision(Collider other);
}
