namespace Fortyard.Desktop.Tests;

/// <summary>Tests that share the virtual screen run one at a time, because a process has only one window.</summary>
[CollectionDefinition(nameof(OnVirtualScreen))]
public sealed class OnVirtualScreen : ICollectionFixture<VirtualScreen>;
