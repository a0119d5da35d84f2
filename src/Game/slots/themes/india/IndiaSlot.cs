using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// The India machine. Every further step of an answer comes in as a new reel from the left while the right-most reel
/// leaves, and the lamps above the reels count the shifts; from the fourth winning shift of an answer the respin
/// multiplier grows. A spin that wins free spins opens the six-symbol pick, whose symbol stays held in the centre cell
/// until the series ends.
/// </summary>
public sealed class IndiaSlot : ShiftReelsSlotBase
{
    /// <summary>The reel of the held free-spin symbol.</summary>
    public const int LockedReel = 2;

    /// <summary>The row of the held free-spin symbol, counted from 0 at the top.</summary>
    public const int LockedRow = 1;

    /// <summary>The music of the free-spin pick.</summary>
    public const string ChooseMusic = "fs_music_choose";

    private static readonly string[] SoundNames = ["add_new_reel", "respin_up", "respawn_icons", "icon_lock"];

    private readonly Action _onSpinFinished;

    public IndiaSlot() => _onSpinFinished = OnSpinFinished;

    /// <summary>Where the pick overlay is made.</summary>
    public Transform? IndiaPickParent { get; set; }

    /// <summary>Makes the pick overlay under its parent, inactive.</summary>
    public Func<Transform?, IndiaPickMechanics>? PickTemplate { get; set; }

    /// <summary>The pick overlay of the series being started, if any.</summary>
    public IndiaPickMechanics? PickMechanics { get; private set; }

    public override void SpinLogic()
    {
        base.SpinLogic();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Finish -= _onSpinFinished;
            spin.Finish += _onSpinFinished;
        }
    }

    /// <summary>The spin that starts a free-spin series opens the pick; a series whose symbol is held already does not.</summary>
    public void OnSpinFinished()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        var drawer = Drawer ?? GraphicsDrawerBase.Current;
        if (slot is null || slot.Freespins.Value <= 0 || (drawer?.HasLockedIcons() ?? false) || PickTemplate is null)
        {
            return;
        }

        if (EngineObject.IsAlive(PickMechanics))
        {
            Destroy(PickMechanics!.GameObject);
        }

        PickMechanics = PickTemplate(IndiaPickParent);
        PickMechanics.GameObject.SetActive(false);
        GameEventsSystem.AddEvent(new IndiaPickEvent(PickMechanics, slot.Mechanics?.freeSpinsLockedIcon ?? 0));
    }

    /// <summary>The held symbol is released with the series' end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    /// <inheritdoc/>
    protected override IndicatorShiftReelsEvent CreateShiftEvent() => new IndiaShiftReelsEvent(this);

    protected override void SafeStart()
    {
        AddSounds();
        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        PickTemplate = null;
        PickMechanics = null;
        base.OnDestroy();
    }

    private static void AddSounds()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < SoundNames.Length; i++)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("india " + SoundNames[i])));
            }
        }

        SlotMusicController.Instance?.AdditionalSounds.Add(new AdditionalMusicInfo(ChooseMusic, PlaceholderSound.Clip("india " + ChooseMusic)));
    }
}
