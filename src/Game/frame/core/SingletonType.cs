namespace SlotClient.Game.Frame.Core;

/// <summary>Whether a singleton's object dies with its scene or survives scene loads.</summary>
public enum SingletonType
{
    DestroyOnLoad = 0,
    Indestructible = 1,
}
