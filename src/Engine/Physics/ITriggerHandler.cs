namespace Fortyard.Engine;

/// <summary>On the node of a trigger: hears of each collider that enters, however it was moved.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
