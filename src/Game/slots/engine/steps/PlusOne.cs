using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// One "+1" marker that flies from a visible cell of a reel to a counter and is gone when it lands; a machine that
/// collects symbols makes one copy per symbol from its template.
/// </summary>
public sealed class PlusOne : Component
{
    /// <summary>Seconds a flight takes.</summary>
    public const float FlySeconds = 1f;

    /// <summary>Seconds the "+1" takes to fade in as it leaves its cell.</summary>
    public const float FadeInSeconds = 0.25f;

    private const float FrontOffset = 1f;

    private readonly List<TextLabel> _labels = [];

    /// <summary>The "+1" label that flies.</summary>
    public TextLabel? Label { get; set; }

    /// <summary>The slot's reels, to find where a flight starts.</summary>
    public ReelGroup? ReelGroup { get; set; }

    /// <summary>The flight has landed.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>Flies from the setting's cell (<see cref="NewFlySettings.IconId"/> the visible row, 0 the top) to its end position, then raises its callback.</summary>
    public void SetStartPosition(NewFlySettings settings) => StartRoutine(Fly(settings));

    private IEnumerator Fly(NewFlySettings settings)
    {
        // In front of the cells and everything on the reels while it flies.
        var start = StartOf(settings) - new Vector3(0f, 0f, FrontOffset);
        var end = new Vector3(settings.EndPosition, start.Z);
        Transform.Position = start;
        GameObject.SetActive(true);
        if (Label is not null)
        {
            Label.Text = "+1";
        }

        FadeIn();

        var elapsed = 0f;
        while (elapsed < FlySeconds)
        {
            elapsed += Time.DeltaTime;
            var t = Math.Clamp(elapsed / FlySeconds, 0f, 1f);
            Transform.Position = Vector3.Lerp(start, end, t * t * (3f - (2f * t)));
            yield return null;
        }

        HasLanded = true;
        settings.Callback?.Invoke();
        Destroy(GameObject);
    }

    // Every copy of the "+1" under the flyer (a machine may draw a second one over its reel window) rises out of the
    // cell together, each to its own alpha.
    private void FadeIn()
    {
        _labels.Clear();
        GameObject.GetComponentsInChildren(_labels, includeInactive: true);
        for (var i = 0; i < _labels.Count; i++)
        {
            var label = _labels[i];
            var alpha = label.Color.A;
            label.Color = label.Color with { A = 0f };
            VisualEffects.UITextChangeAlpha(label, 0f, alpha, FadeInSeconds, null);
        }
    }

    private Vector3 StartOf(NewFlySettings settings)
    {
        ReelGroup ??= SlotBase.Instance?.ReelGroup;
        if (ReelGroup is null || settings.Reel < 0 || settings.Reel >= ReelGroup.ReelStripes.Count)
        {
            return Transform.Position;
        }

        var reel = ReelGroup.ReelStripes[settings.Reel];
        var index = reel.IconsOffset + 2 - Math.Clamp(settings.IconId, 0, 2);
        return index >= 0 && index < reel.Icons.Count ? reel.Icons[index].Transform.Position : reel.Transform.Position;
    }
}
