namespace SlotClient.Engine.Platform;

/// <summary>Hands web and mail addresses to the system (browser, mail program).</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http, https or mailto address; anything else is refused (logged). False when refused or it could not be opened.</summary>
    bool OpenUrl(string url);
}
