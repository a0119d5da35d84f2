using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>One entry of a spin answer's "spinSteps": reels, pay lines and payout.</summary>
public sealed class SpinModel : Model
{
    /// <summary>Icon id the debug jackpot puts on the middle row.</summary>
    public const int DebugJackpotIcon = Contracts.Slots.ReelIcons.Jackpot;

    public SpinModel(int index, DataMapper data, RawNode raw)
    {
        Index = index;
        UpdateModel(data, raw);
    }

    /// <summary>The step at the index when its raw node is already at hand, as when the slot model walks the steps in order.</summary>
    internal SpinModel(int index, SpinResult? step, RawNode rawStep)
    {
        Index = index;
        Read(step, rawStep);
    }

    /// <summary>Debug option: the next spin model shows a jackpot row and announces a jackpot win of this player.</summary>
    public static bool IsAddedJackPot { get; set; }

    public int Index { get; }

    public List<List<int>> Reels { get; private set; } = [];

    public List<Payline> Paylines { get; private set; } = [];

    public long Payout { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var steps = data.slot?.spinSteps;
        Read(steps is not null && Index < steps.Count ? steps[Index] : null, raw["data"]["slot"]["spinSteps"][Index]);
    }

    private void Read(SpinResult? step, RawNode rawStep)
    {
        Reels = rawStep["reels"].ToIntLists();
        if (IsAddedJackPot)
        {
            IsAddedJackPot = false;
            AddDebugJackpot();
        }

        Paylines = step?.payLines ?? [];
        Payout = step?.payout ?? 0;
    }

    private void AddDebugJackpot()
    {
        for (var reel = 0; reel < 5 && reel < Reels.Count; reel++)
        {
            if (Reels[reel].Count > 1)
            {
                Reels[reel][1] = DebugJackpotIcon;
            }
        }

        if (ModelContainer.Instance?.Jackpot is { } jackpot)
        {
            var previous = jackpot.Taken.Value;
            jackpot.Taken.Value = new JackpotWinnerInfo
            {
                type = "major",
                sum = 10000000,
                user = previous.user,
                slot = previous.slot.Length > 0 ? previous.slot : "pharaon",
            };
        }
    }
}
