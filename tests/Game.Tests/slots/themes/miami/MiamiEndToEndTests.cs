using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Miami;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Miami;

/// <summary>The Miami machine against the local server: cut wilds nudged whole, full boy reels held through respins, the girl's arrest, and jailed reels in free spins.</summary>
public sealed class MiamiEndToEndTests : CascadeThemeServerTestBase
{
    private const int B = ReelIcons.Wild;
    private const int G = MiamiIcon.GirlWild;

    // Reel 0 lands full of boy wilds, reel 1 shows only the boy's head in the bottom row.
    private static readonly int[][] Landed = [[B, B, B], [5, 6, B], [7, 8, 9], [6, 7, 8], [9, 5, 6]];

    // The nudge: reel 1's boy stands whole; the other reels keep their icons.
    private static readonly int[][] Nudged = [[B, B, B], [B, B, B], [7, 8, 9], [6, 7, 8], [9, 5, 6]];

    // The respin: both boys stay, the others spin again and the girl lands on reel 3.
    private static readonly int[][] Arrest = [[B, B, B], [B, B, B], [5, 1, 7], [G, G, G], [8, 9, 2]];

    private readonly MiamiCannedAnswers _answers;
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    public MiamiEndToEndTests()
        : this(new MiamiCannedAnswers())
    {
    }

    private MiamiEndToEndTests(MiamiCannedAnswers answers)
        : base(MiamiTheme.Definition(), answers, "e2e-device-hash-miami")
    {
        _answers = answers;
        Host.Headless!.Audio = _audio;
    }

    private IReadOnlyList<ReelStripe> Reels => Machine.ReelGroup!.ReelStripes;

    [Fact]
    public void ACutBoyIsNudgedWhole_FullBoysStayThroughTheRespin_AndTheGirlJailsThemIntoClosedJails()
    {
        EnterAtLevel(20);
        _answers.NextSteps(Landed, Nudged, Arrest);
        var nudgedUp = false;
        var heldReelsMoved = false;
        var respinSteps = 0;
        GameEvent? last = null;
        var jailedSeen = 0;
        SpinToTheEnd(() =>
        {
            var current = GameEventsSystem.Instance?.Get().CurrentEvent;
            if (current is MiamiReelRespinEvent && !ReferenceEquals(current, last))
            {
                respinSteps++;
            }

            last = current;
            nudgedUp |= Reels[1] is MiamiReelStripe { RespinDirection: 1 };
            if (current is MiamiReelRespinEvent && respinSteps == 2)
            {
                heldReelsMoved |= Reels[0].State != ReelStripeState.Idle || Reels[1].State != ReelStripeState.Idle;
            }

            jailedSeen = Math.Max(jailedSeen, Reels.Count(static r => Centre(r)?.IconId == MiamiIcon.JailedWild));
        });

        Assert.Equal(2, respinSteps);
        Assert.True(nudgedUp, "the cut boy was not nudged up into view");
        Assert.False(heldReelsMoved, "a full boy reel spun in the respin");
        Assert.Equal(2, jailedSeen);
        Assert.Contains(_audio.Plays, static play => play.ClipName == "miami " + MiamiReelStripe.NudgeSoundName);
        Assert.Equal(2, _audio.Plays.Count(static play => play.ClipName == "miami gangster_in_jail"));

        // Both boys are closed jails now; the girl and the respun reels show the last step.
        Assert.Equal(MiamiIcon.ClosedJail, Centre(Reels[0])!.IconId);
        Assert.Equal(MiamiIcon.ClosedJail, Centre(Reels[1])!.IconId);
        Assert.Equal(G, Centre(Reels[3])!.IconId);
        for (var row = 0; row < 3; row++)
        {
            Assert.Equal(Arrest[2][row], Reels[2].Icons[Reels[2].IconsOffset + 2 - row].IconId);
            Assert.Equal(Arrest[4][row], Reels[4].Icons[Reels[4].IconsOffset + 2 - row].IconId);
        }

        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Host.StepSeconds(2);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void FreeSpinsOpenWithTheChase_AndTheThirdReelStaysJailed_WhileTheOthersSpin()
    {
        EnterAtLevel(20);
        int[][] scatters = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, 6, 7], [8, ReelIcons.Scatter, 9], [1, 2, 3]];
        _answers.NextSteps(scatters);
        var clipShown = false;
        var thirdReelSpun = false;
        var othersSpun = false;
        var freeSpinsSeen = 0;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            var current = GameEventsSystem.Instance?.Get().CurrentEvent;
            if (current is MiamiFreespinClipEvent)
            {
                clipShown = true;
            }

            if (GlobalSlotMachineState.IsFreeSpinActive.Value && current is not MiamiFreespinClipEvent && !GlobalSlotMachineState.IsRespinActive)
            {
                freeSpinsSeen++;
                thirdReelSpun |= Reels[2].State != ReelStripeState.Idle && !GlobalSlotMachineState.IsRespinActive;
                othersSpun |= Reels[0].State != ReelStripeState.Idle;
            }
        });

        Assert.True(clipShown, "no chase before the free spins");
        Assert.True(freeSpinsSeen > 0);
        Assert.True(othersSpun, "the other reels did not spin in free spins");
        Assert.False(thirdReelSpun, "the jailed third reel spun in free spins");
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        Host.StepSeconds(3);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AGirlWithNoBoyBesideHer_JailsNothing_AndAOneStepSpinQueuesNoRespin()
    {
        EnterAtLevel(20);
        int[][] girl = [[5, 6, 7], [8, 9, 5], [G, G, G], [6, 7, 8], [9, 5, 6]];
        _answers.NextSteps(girl);
        var respins = 0;
        var jailed = 0;
        SpinToTheEnd(() =>
        {
            respins += GameEventsSystem.Instance?.Get().CurrentEvent is MiamiReelRespinEvent ? 1 : 0;
            jailed += Reels.Sum(static r => r.Icons.Count(static c => c.IconId is MiamiIcon.JailedWild or MiamiIcon.ClosedJail));
        });

        Assert.Equal(0, respins);
        Assert.Equal(0, jailed);
        Assert.Equal(G, Centre(Reels[2])!.IconId);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
    }

    private static MiamiIcon? Centre(ReelStripe reel)
    {
        for (var i = reel.IconsOffset - 1; i <= reel.IconsOffset + 3 && i < reel.Icons.Count; i++)
        {
            if (i >= 0 && reel.Icons[i] is MiamiIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre)
            {
                return centre;
            }
        }

        return null;
    }
}
