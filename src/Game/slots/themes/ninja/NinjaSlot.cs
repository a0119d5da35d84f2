using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The Ninja machine: two clans fight a running contest beside the reels. An answer with a further step that holds
/// wilds is a fight: the start-fight popup, the slashes that turn cells wild, the changed window's lines, then the
/// bars move to the server's counts, or, when the answer ended the contest, the finale pays the bank out. Leaving the
/// machine shows the contest's summary first; the weapon game is a scene of its own.
/// </summary>
public sealed class NinjaSlot : SlotBase
{
    private readonly List<IconPosition> _wildsData = [];
    private readonly Action _updateTeams;
    private int _igaWinCount;
    private int _cogaWinCount;
    private bool _someTeamWin;
    private bool _leaveToVip;
    private long _heldBank;

    /// <summary>Its meter and counters stand between the top bar and the reels.</summary>
    public override bool HoldsStripAboveReels() => true;

    public NinjaSlot()
    {
        HasDynamicMethods = true;
        _updateTeams = UpdateTeams;
    }

    /// <summary>The row of shurikens counting the contest's fights.</summary>
    public NinjaFightCounterManager? FightCounter { get; set; }

    /// <summary>The team choice, start-fight and summary popups.</summary>
    public NinjaPopUpsManager? PopUps { get; set; }

    /// <summary>The teams' bars and the bank.</summary>
    public NinjaProgressBarManager? ProgressBar { get; set; }

    /// <summary>The wild cells of the current fight, emptied when its slashes end.</summary>
    public IReadOnlyList<IconPosition> WildsData => _wildsData;

    /// <summary>Team 1's won fights as last seen.</summary>
    public int IgaWinCount => _igaWinCount;

    /// <summary>Team 2's won fights as last seen.</summary>
    public int CogaWinCount => _cogaWinCount;

    /// <summary>The lobby the player asked for when leaving, kept for the summary popup's exit.</summary>
    public bool LeaveToVip => _leaveToVip;

    /// <summary>The bank a contest just paid, which the finale's own roll brings to the balance.</summary>
    public override long BalanceHeldBack => _heldBank;

    /// <summary>The finale has paid the bank; the shown balance may take all of the server's.</summary>
    public void ReleaseBank() => _heldBank = 0;

    /// <summary>The fight of this answer, if it has one.</summary>
    public override void SpecialMechanic() => GeneralSpecialMechanic();

    /// <summary>
    /// Takes the answer's further step; when it slashes cells the fight is queued: the popup, the slashes, the step's
    /// lines, then the bars or, when the contest ended, its finale.
    /// </summary>
    public void GeneralSpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null)
        {
            return;
        }

        FindWilds(steps);
        if (_wildsData.Count == 0)
        {
            return;
        }

        GameEventsSystem.AddEvent(new NinjaShowFightPreloaderEvent(PopUps));
        GameEventsSystem.AddEvent(new NinjaShowWildEvent(_wildsData, ReelGroup, FightCounter));
        ShowFiveInARow();
        AnimateHighlightWinlines();
        if (CheckTeamWining())
        {
            _heldBank = Math.Max(0, NinjaContestState.Bank);
            GameEventsSystem.AddEvent(new NinjaSomeTeamWinBattleEvent(ProgressBar, steps.GetCurrentSpin().Reels));
            return;
        }

        GameEventsSystem.AddEvent(new ActionEvent(_updateTeams));
    }

    /// <summary>Advances to the answer's further step, if any, and lists its wild cells from the left reel, top row first.</summary>
    public void FindWilds(SpinSteps steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (steps.IsLastStep())
        {
            return;
        }

        steps.NextSpin();
        var reels = steps.GetCurrentSpin().Reels;
        for (var r = 0; r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var row = 0; reel is not null && row < reel.Count && row < IconCount; row++)
            {
                if (reel[row] == WildId)
                {
                    FeelingData(r, IntExtensions.ConvertIconNumber(row));
                }
            }
        }
    }

    /// <summary>Appends one wild cell: the reel and its stripe cell.</summary>
    public void FeelingData(int reelId, int iconNumber) => _wildsData.Add(new IconPosition(reelId, iconNumber));

    /// <summary>
    /// Whether the answer ended a contest: the server counts again from no fight, or both teams' won fights fell.
    /// The counts seen are set to the answer's, or to 0 after a contest.
    /// </summary>
    public bool CheckTeamWining()
    {
        var iga = NinjaContestState.IgaWins;
        var coga = NinjaContestState.CogaWins;
        var ended = NinjaContestState.BattlesCount == 0 || (iga < _igaWinCount && coga < _cogaWinCount);
        _someTeamWin = ended;
        _igaWinCount = ended ? 0 : iga;
        _cogaWinCount = ended ? 0 : coga;
        return ended;
    }

    /// <summary>The five-in-a-row check and line highlights of the current step, for a fight played outside the usual order.</summary>
    public void CheckPaylines()
    {
        ShowFiveInARow();
        AnimateHighlightWinlines();
    }

    /// <summary>
    /// The first step of a fight shows its lines once and goes on: the line cycle, which waits for the player's tap,
    /// is kept for the fight's own step.
    /// </summary>
    public override void AddHighlihtLinesEvent(List<Payline> paylines)
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is not null && !steps.IsLastStep())
        {
            return;
        }

        base.AddHighlihtLinesEvent(paylines);
    }

    /// <summary>Every high win shows the machine's own notification, at full size.</summary>
    public override void HighWinNotification(long stepBalance) =>
        NotificationsManager.ShowNotification<NinjaBigWinNotification>(new HighWinInfo(stepBalance), Vector3.One, Vector3.Zero, addToQueue: true);

    /// <summary>The weapon game is announced by the machine's own notification instead of the engine's overlay.</summary>
    public override void AddBonusGameEvent() => GameEventsSystem.AddEvent(new NinjaStartBonusGameEvent(this));

    /// <summary>The bank label follows the answer; after a contest it shows the bank before any doubling while the finale plays.</summary>
    public override void SpinOver()
    {
        base.SpinOver();
        if (!_someTeamWin)
        {
            ProgressBar?.UpdateTotalBank();
            return;
        }

        _someTeamWin = false;
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        var result = new NinjaBattleResultHelper(steps?.GetCurrentSpin().Reels).GetResult;
        var bank = NinjaContestState.Bank;
        ProgressBar?.SetTotalBank((int)result == NinjaContestState.Team ? bank / 2 : bank);
    }

    /// <summary>Leaving shows the contest's summary first; its exit button loads the lobby the player asked for.</summary>
    public override void BeforeLeaveSlot(bool isVip)
    {
        _leaveToVip = isVip;
        GameEventsSystem.AddEvent(new NinjaShowFinishPopUpEvent(PopUps));
    }

    protected override void SafeStart()
    {
        NinjaSounds.AddTo(SlotSoundController.Instance);
        base.SafeStart();
        _cogaWinCount = NinjaContestState.CogaWins;
        _igaWinCount = NinjaContestState.IgaWins;
    }

    private void UpdateTeams()
    {
        var reels = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps.GetCurrentSpin().Reels;
        ProgressBar?.UpdateTeamsProgress(NinjaContestState.IgaWins, NinjaContestState.CogaWins, new NinjaBattleResultHelper(reels).GetResult);
    }
}
