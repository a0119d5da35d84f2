namespace SlotClient.Game.Frame.Core;

/// <summary>Keeps the object that carries it alive across scene loads, from its start on.</summary>
public sealed class IndestructibleObject : Component
{
    protected override void Start() => DontDestroyOnLoad(GameObject);
}
