using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Makes every icon of one id play its animation and ends when none animates any more.</summary>
public abstract class HighlightSpecialIcons : GameEvent
{
    protected HighlightSpecialIcons(SlotModel? slotModel)
    {
        SlotModel = slotModel;
    }

    /// <summary>The slot model the event was made for.</summary>
    public SlotModel? SlotModel { get; }

    /// <summary>Icons animated when the event started.</summary>
    public int AnimatedCount { get; private set; }

    /// <summary>The icon id animated.</summary>
    protected abstract int IconId { get; }

    /// <summary>Whether an interruption stops the animations it started.</summary>
    protected abstract bool StopsOnInterrupt { get; }

    public override void StartEvent()
    {
        OnStart();
        var drawer = GraphicsDrawerBase.Current;
        if (drawer?.ReelGroup is not { } group)
        {
            return;
        }

        var stripes = group.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].IconId == IconId)
                {
                    drawer.AnimateIcon(icons[i], false, 0, stripes[r].ReelId);
                    AnimatedCount++;
                }
            }
        }

        OnIconsAnimated();
    }

    public override IEnumerator NextFrame() => Run();

    /// <summary>Called once the icons have been started; sounds go here.</summary>
    protected virtual void OnIconsAnimated()
    {
    }

    private IEnumerator Run()
    {
        while (IsActive && !IsInterrupted)
        {
            var drawer = GraphicsDrawerBase.Current;
            if (drawer is null)
            {
                IsActive = false;
                yield return null;
                Log.Error("[" + GetType().Name + "] GameManager.CurrentGraphicsDrawerBase is null, aborting highlight");
                yield return null;
                OnFinish();
                yield break;
            }

            IsActive = drawer.IsIconsAnimating();
            yield return null;
        }

        if (IsInterrupted && StopsOnInterrupt)
        {
            GraphicsDrawerBase.Current?.StopAllIconAnimations();
        }

        OnFinish();
    }
}
