namespace SlotClient.Engine.Platform;

/// <summary>The runtime's platform services: the desktop ones unless a host or test puts others in.</summary>
public sealed class PlatformSystem : EngineSystem
{
    private IPlatformServices? _services;

    /// <summary>The services in use; replaceable.</summary>
    public IPlatformServices Services
    {
        get => _services ??= PlatformServices.CreateDesktop(Runtime);
        set => _services = value ?? throw new ArgumentNullException(nameof(value));
    }
}
