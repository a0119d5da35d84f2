namespace SlotClient.Game.Frame.Settings;

/// <summary>A scene object with the name it is referred to by.</summary>
public sealed class ReferencedSceneObject
{
    public GameObject? Source { get; set; }

    public string ReferenceName { get; set; } = string.Empty;
}
