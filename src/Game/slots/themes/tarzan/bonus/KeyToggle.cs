namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>One key of the chest stage's key panel: its slot shown for every key won, its key gone once used.</summary>
public sealed class KeyToggle : Component
{
    /// <summary>The key's picture.</summary>
    public GameObject? KeyObject { get; set; }

    /// <summary>The key is still there to use.</summary>
    public bool HasKey => KeyObject?.ActiveSelf ?? false;

    /// <summary>Shows or hides the key's slot.</summary>
    public void SetAction(bool state) => GameObject.SetActive(state);

    /// <summary>Shows or hides the key.</summary>
    public void SetKeyState(bool state) => KeyObject?.SetActive(state);

    protected override void OnDestroy() => KeyObject = null;
}
