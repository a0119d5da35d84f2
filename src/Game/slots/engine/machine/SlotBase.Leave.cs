namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Leaving the slot through the menu: the machine decides how it goes back, so a theme can finish its own work first.</summary>
public partial class SlotBase
{
    private Action<bool>? _beforeLeaveSlotHandler;

    /// <summary>The menu's lobby buttons: loads the lobby, the VIP lobby when <paramref name="isVip"/>.</summary>
    public virtual void BeforeLeaveSlot(bool isVip) => SlotLeaving.LoadLobby(isVip);

    // A win dips the music and a spin's end fades it out; the next scene's music must not inherit either.
    protected override void OnDestroy()
    {
        if (CommonMusicController.Instance is { } music)
        {
            music.DisableTweensOfMusic();
            music.MusicVolume = 1f;
        }

        // The static reference would otherwise keep the whole scene of this visit on the heap until the next slot.
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }

        base.OnDestroy();
    }
}
