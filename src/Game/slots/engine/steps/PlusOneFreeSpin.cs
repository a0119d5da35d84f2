using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// The "+1" that flies from a landed free-spin icon to the free-spin counter. Each fly-up is one queued event, which
/// ends when the fly-up's animator reports "Completed".
/// </summary>
public sealed class PlusOneFreeSpin : Component
{
    /// <summary>The animator's bool that the fly-up's last phase sets.</summary>
    public const string CompletedParameter = "Completed";

    /// <summary>Seconds a fly-up takes.</summary>
    public const float FlySeconds = 1f;

    /// <summary>The fly-up's animator; it carries the bool <see cref="CompletedParameter"/>.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The "+1" label that flies (set in the scene).</summary>
    public TextLabel? Label { get; set; }

    /// <summary>The slot's reels, to find where a fly-up starts.</summary>
    public ReelGroup? ReelGroup { get; set; }

    /// <summary>Queues one free-spin highlight without sound and then one fly-up event per setting.</summary>
    public void SetStartPositions(List<NewFlySettings> settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ReelGroup ??= SlotBase.Instance?.ReelGroup;
        GameEventsSystem.AddEvent(new HighlightScatterIcons(ModelContainer.Instance?.Slot, isPlaySound: false));
        for (var i = 0; i < settings.Count; i++)
        {
            GameEventsSystem.AddEvent(new PlusOneFreeSpinEvent(Animator, settings[i], this));
        }
    }

    /// <summary>Puts the "+1" on the setting's icon and flies it to its end.</summary>
    public void NewFly(NewFlySettings settings) => StartRoutine(Fly(settings));

    private IEnumerator Fly(NewFlySettings settings)
    {
        var start = StartOf(settings);
        var end = new Vector3(settings.EndPosition, start.Z);
        if (Label is not null)
        {
            Label.GameObject.SetActive(true);
            Label.Text = "+1";
            Label.Transform.Position = start;
        }

        SlotSoundController.Instance?.PlayPlusOneFsSound("Start");
        yield return null;
        SlotSoundController.Instance?.PlayPlusOneFsSound("Fly");
        var elapsed = 0f;
        while (elapsed < FlySeconds)
        {
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / FlySeconds, 0f, 1f);
            if (Label is not null)
            {
                Label.Transform.Position = Vector3.Lerp(start, end, t * t * (3f - (2f * t)));
            }

            yield return null;
        }

        Label?.GameObject.SetActive(false);
        SlotSoundController.Instance?.PlayPlusOneFsSound("Finish");
        settings.Callback?.Invoke();
        if (IsAlive(Animator))
        {
            Animator!.SetBool(CompletedParameter, true);
        }
    }

    // The first visible cell of the reel that shows the icon, or the reel's middle.
    private Vector3 StartOf(NewFlySettings settings)
    {
        if (ReelGroup is null || settings.Reel < 0 || settings.Reel >= ReelGroup.ReelStripes.Count)
        {
            return Transform.Position;
        }

        var reel = ReelGroup.ReelStripes[settings.Reel];
        for (var row = 0; row < 3; row++)
        {
            var cell = reel.Icons[reel.IconsOffset + row];
            if (cell.IconId == settings.IconId)
            {
                return cell.Transform.Position;
            }
        }

        return reel.Transform.Position;
    }
}
