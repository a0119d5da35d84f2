/*
 * Runs between two signals: BoosterPanel.OnAnimationEnd starts the tutorial and
 * SlotActions.BoosterClick completes its step. In between, FillElementList matches the panel's
 * boosters against the player's counts and picks a single one to lift.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>Once the booster panel has opened, points at the biggest booster the player owns until a booster is tapped.</summary>
public sealed class BoosterTutorial : AbstractTutorial
{
    public const string TutorialName = "Booster";

    /// <summary>
    /// Kept in a field because the removal must be given the delegate that was added; a second
    /// lambda written in RemoveEvents would not match it and the subscription would stay.
    /// </summary>
    private readonly Action<int, bool> _done;

    public BoosterTutorial()
    {
        _done = (_, _) => CompleteStep();
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override bool CanShowTutorial() => base.CanShowTutorial() && BoostButtonTutorial.HasBooster();

    protected override void SetActivateTrigger() => BoosterPanel.OnAnimationEnd += TriggerHandler;

    protected override void RemoveActivateTrigger() => BoosterPanel.OnAnimationEnd -= TriggerHandler;

    protected override void FillElementList()
    {
        var owned = ModelContainer.Instance?.User.BoostersInfo;
        if (BoostPanelGui.Instance is not { } panel || owned is null)
        {
            AddElement(null, "booster panel");
            return;
        }

        // Walks from the last booster down and stops at the first owned one, so lifting the
        // biggest relies on the panel listing them in ascending order. With multipliers 2, 5, 10
        // and counts 3, 1, 0, it passes over 10 and lifts 5.
        for (var i = panel.Boosters.Count - 1; i >= 0; i--)
        {
            var booster = panel.Boosters[i];
            if (owned.TryGetValue(booster.Multiplier, out var count) && count > 0)
            {
                AddElement(booster.GameObject, "booster x" + booster.Multiplier);
                return;
            }
        }

        AddElement(null, "owned booster");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        SlotActions.BoosterClick += _done;
    }

    protected override void RemoveEvents() => SlotActions.BoosterClick -= _done;
}
