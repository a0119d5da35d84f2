using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>A Space cell: it pulses when it wins, keeps its draw order, and changes its icon frame by frame with a chime.</summary>
public sealed class SpaceIcon : IconPulse
{
    /// <summary>The change sound's name among the machine's sounds.</summary>
    public const string IconChangeName = "icon_change";

    private Routine? _change;
    private int _changeTo = -1;

    /// <summary>A frame-by-frame change is playing.</summary>
    public bool IsChanging => _change is { IsFinished: false };

    /// <summary>Space icons keep their draw order.</summary>
    public override void SetSpriteLayer(int orderLayer)
    {
    }

    /// <summary>Plays the change sound when the slot's sounds are there.</summary>
    public static void PlayChangeSound() =>
        SlotSoundController.Instance?.PlayAdditionalSound(IconChangeName, 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>Shows the frames after the first one, one a frame, then the id's own picture; a change still playing gives way.</summary>
    public void StartAnimateSequence(Sprite[] frames, int id)
    {
        ArgumentNullException.ThrowIfNull(frames);
        PlayChangeSound();
        _change?.Stop();
        _changeTo = id;
        _change = StartRoutine(Frames(frames, id));
    }

    /// <summary>A change still playing ends at once on its new icon, so a reel starting to turn carries no half-changed cell.</summary>
    public void FinishChange()
    {
        if (_change is not { IsFinished: false } change)
        {
            return;
        }

        change.Stop();
        ShowChanged(_changeTo);
    }

    protected override void OnDestroy()
    {
        _change?.Stop();
        _change = null;
        base.OnDestroy();
    }

    private System.Collections.IEnumerator Frames(Sprite[] frames, int id)
    {
        for (var i = 1; i < frames.Length; i++)
        {
            if (Renderer is not null)
            {
                Renderer.Sprite = frames[i];
            }

            yield return null;
        }

        ShowChanged(id);
    }

    // The same id again still puts its own picture back.
    private void ShowChanged(int id)
    {
        ClearIcon();
        SetIcon(id);
    }
}
