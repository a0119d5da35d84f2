namespace SlotClient.Game.Frame.Settings;

/// <summary>An object only developer accounts keep: it destroys itself when it wakes unless the server has confirmed one.</summary>
public sealed class DebugElement : Component
{
    protected override void Awake()
    {
        if (!SettingsManager.IsUserDev())
        {
            EngineObject.Destroy(GameObject);
        }
    }
}
