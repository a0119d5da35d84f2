using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>
/// The Beerfest machine: behind every reel a glass that the server fills, level by level, with one list of levels for
/// the paid game and one for free spins. A full glass turns its reel into a big wild on the answer's second step; in
/// the paid game the glass empties when the next spin starts, in free spins the wild stays to the series' end.
/// </summary>
public sealed class BeerfestSlot : SlotBase
{
    /// <summary>The pour of the glasses.</summary>
    public const string PourSound = "reel_full";

    /// <summary>The big wild's sound.</summary>
    public const string WildSound = "icon_wild";

    /// <summary>Seconds the glasses take to go back to the paid game's levels after free spins.</summary>
    public const float BackToPaidSeconds = 0.2f;

    private readonly Action _onSpinStart;

    public BeerfestSlot()
    {
        _onSpinStart = OnSpinStart;
        PlusOneFsIsActive = false;
        IsFreeSpinPopup = true;
    }

    /// <summary>Steps of an answer without a full-wild step.</summary>
    public int LimitSteps { get; set; } = 1;

    /// <summary>Free spins run, or the last answer left some.</summary>
    public bool IsFreeSpin() =>
        GlobalSlotMachineState.IsFreeSpinActive.Value || (SlotModel ?? ModelContainer.Instance?.Slot)?.Freespins.Value > 0;

    /// <summary>The server's levels of the free spins or of the paid game, or null when the answer sent none.</summary>
    public List<int>? GetLevelOfBeer(bool isFreeSpin)
    {
        var filled = (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics?.feeledReels;
        return filled is null ? null : isFreeSpin ? filled.freespins : filled.general;
    }

    public List<int>? GetLevelOfBeer() => GetLevelOfBeer(IsFreeSpin());

    /// <summary>Every glass at its level at once; without levels given, the current ones, and nothing when there are none.</summary>
    public void InitializeLevelOfBeer(List<int>? reels)
    {
        reels ??= GetLevelOfBeer();
        var stripes = ReelGroup?.ReelStripes;
        for (var i = 0; reels is not null && stripes is not null && i < stripes.Count && i < reels.Count; i++)
        {
            (stripes[i] as BeerfestReelStripe)?.SetBeerProgress(reels[i]);
        }
    }

    /// <summary>Every glass moves to its level; outside free spins a big wild still showing goes, its glass kept.</summary>
    public void InitializeAnimationLevelOfBeer(List<int>? reels)
    {
        reels ??= GetLevelOfBeer();
        var stripes = ReelGroup?.ReelStripes;
        for (var i = 0; reels is not null && stripes is not null && i < stripes.Count; i++)
        {
            if (stripes[i] is not BeerfestReelStripe reel)
            {
                continue;
            }

            if (i < reels.Count)
            {
                reel.CreateAnimationBeerProgres(reels[i], false, BackToPaidSeconds);
            }

            if (!IsFreeSpin() && reel.IsActiveWildObject())
            {
                reel.HideBigWild(false);
            }
        }
    }

    public void OnSpinStart() => HideBigWilds();

    /// <summary>Outside free spins every full glass gives up its big wild and empties.</summary>
    public void HideBigWilds()
    {
        if (IsFreeSpin() || ReelGroup is null)
        {
            return;
        }

        foreach (var stripe in ReelGroup.ReelStripes)
        {
            if (stripe is BeerfestReelStripe { LastBeerLevel: > 2 } reel)
            {
                reel.HideBigWild(true);
            }
        }
    }

    /// <summary>One entry per reel: true when every cell of the reel is a wild (a reel of at most one cell counts).</summary>
    public static bool[] FindWildLines(List<List<int>>? reels)
    {
        if (reels is null)
        {
            return [];
        }

        var wild = new bool[reels.Count];
        for (var r = 0; r < reels.Count; r++)
        {
            var cells = reels[r];
            wild[r] = cells is null || cells.Count <= 1 || cells.TrueForAll(static id => id == WildId);
        }

        return wild;
    }

    public override void StartSpin()
    {
        base.StartSpin();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Start += _onSpinStart;
        }
    }

    /// <summary>The free-spin icons light up, then the glasses switch to the free spins' levels.</summary>
    public override void AddHighlightScatterIconsEvent()
    {
        base.AddHighlightScatterIconsEvent();
        GameEventsSystem.AddEvent(new BeerAnimationEvent(false, ReelGroup, GetLevelOfBeer()));
    }

    /// <summary>The glasses pour to the answer's levels; an answer with a further step then turns its full reels wild and pays that step.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        var count = steps.GetSpinCount();
        GameEventsSystem.AddEvent(new BeerAnimationEvent(count != LimitSteps, ReelGroup, GetLevelOfBeer()));
        if (count == LimitSteps || steps.IsLastStep())
        {
            return;
        }

        steps.NextSpin();
        GameEventsSystem.AddEvent(new BeerFullWildEvent(ReelGroup, FindWildLines(steps.GetCurrentSpin().Reels)));
        ShowFiveInARow();
        AnimateHighlightWinlines();
    }

    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        InitializeAnimationLevelOfBeer(null);
    }

    protected override void SafeStart()
    {
        if (SlotSoundController.Instance is { } sounds && !sounds.HasAdditionalSound(PourSound))
        {
            sounds.AddMachineSounds(BeerfestTheme.SlotName, [PourSound, WildSound]);
        }

        base.SafeStart();
    }

    protected override void AfterInitialize()
    {
        (ReelGroup as BeerfestReelGroup)?.CheckReelInitialization();
        base.AfterInitialize();
        if (GetLevelOfBeer((SlotModel?.Freespins.Value ?? 0) > 0) is { } levels)
        {
            InitializeLevelOfBeer(levels);
        }
    }
}
