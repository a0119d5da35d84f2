using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// What a slot checks as it opens and before each paid spin: a coins offer for a player too poor for the highest bet,
/// the featured period of a live event, and whether the tournaments may show themselves here.
/// </summary>
public partial class SlotBase
{
    /// <summary>A player with less than this many highest bets is offered coins as the slot opens.</summary>
    public const int EntryOfferBets = 30;

    /// <summary>A featured slot refuses a spin this many seconds or fewer before its period ends.</summary>
    public const int FeatureEndMargin = 5;

    private FeaturedSlotPeriod? _featureSlotData;

    /// <summary>The slot is played as the featured slot of a live event.</summary>
    public bool IsFeature => _featureSlotData is not null;

    /// <summary>Seconds left of the featured period; 0 when the slot is not featured.</summary>
    public int GetFeatureTimeLeft() => _featureSlotData?.SecondsLeft ?? 0;

    /// <summary>Whether the tournaments may open their popup in this slot.</summary>
    public static bool HasTournamentPopup() => TournamentCheck();

    /// <summary>Whether the tournaments may show their hint in this slot.</summary>
    public static bool CanShowTournamentHint() => TournamentCheck();

    /// <summary>Takes the featured period of this slot when a running event makes the scene featured.</summary>
    public void CheckFeature() => _featureSlotData = SlotLiveOps.FeaturedPeriod(SlotName);

    // Out of coins for the highest bet: the coins offer comes first; with free spins pending their music plays instead.
    private void CheckEntryOffer()
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        if (models.Slot.Freespins.Value >= 1)
        {
            SlotMusicController.Instance?.SetFreeSpinsMusic();
            return;
        }

        if (models.Slot.BetsList is not { Count: > 0 } bets || models.User.Balance.Value >= bets[^1] * EntryOfferBets)
        {
            return;
        }

        var verifier = new OfferShowVerifier();
        if (verifier.IsAvailable())
        {
            Log.Info("[SlotBase] Balance below the highest bet times 30: coins offer");
            verifier.Show();
        }

        verifier.Drop();
    }

    // The featured period ends a few seconds early for spins, so none is left running past it.
    private bool IsFeatureEnding()
    {
        if (_featureSlotData is not { } period || TimeHelpers.GetTimeNow() + FeatureEndMargin < period.ExpireTime)
        {
            return false;
        }

        Log.Info("[SlotBase] Featured period ends; no spin");
        period.Deactivate();
        return true;
    }

    private static bool TournamentCheck()
    {
        var models = ModelContainer.Instance;
        return Instance is not null
            && models is not null
            && SlotLiveOps.IsSceneFeatured?.Invoke() != true
            && models.User.Level.Value >= models.User.RestrictModel.TournamentUnlockLevel
            && !GlobalSlotMachineState.IsBonusGameActive.Value
            && !GlobalSlotMachineState.IsFreeSpinActive.Value
            && models.Slot.Freespins.Value == 0
            && !models.Slot.HasBonus.Value;
    }
}
