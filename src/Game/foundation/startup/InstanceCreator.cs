namespace Fortyard.Game;

/// <summary>Makes the services that last as long as the process.</summary>
public sealed class InstanceCreator(params Template[] instances) : OncePerProcess<InstanceCreator>(instances);
