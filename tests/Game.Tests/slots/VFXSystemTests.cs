/*
 * Builds by hand the few objects VFXSystem works with: the models, a tagged panels object, the
 * max-bet button with its animator and a spin effect. The tests set the spin count, balance or
 * previous scene, call the idle methods and step the host so that the animator can act on its
 * triggers. They then compare the state's name hash.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The idle invitation of the max-bet button and the spin effect's switch.</summary>
public sealed class VFXSystemTests : PresentationTestBase
{
    private readonly ModelContainer _models;
    private readonly VFXSystem _vfx;
    private readonly Animator _maxBet;

    public VFXSystemTests()
    {
        _models = new GameObject("Models").AddComponent<ModelContainer>();
        new GameObject("Panels") { Tag = VFXSystem.GuiPanelsTag }.AddComponent<Animator>();
        _maxBet = new GameObject(VFXSystem.MaxBetButtonName).AddComponent<Animator>();
        // Each invitation state is entered from any state by its own trigger and left only by its
        // matching click trigger. It therefore holds until it is closed, and a test can still read
        // it some frames later.
        _maxBet.Controller = new AnimatorControllerBuilder("MaxBet")
            .Trigger("MaxBetPassive").Trigger("MaxBetActive").Trigger("MaxBetIddle").Trigger("MaxBetPassiveClick").Trigger("MaxBetActiveClick")
            .State("Idle")
            .State("MaxBetPassive")
            .State("MaxBetActive")
            .FromAnyState("MaxBetPassive").If("MaxBetPassive")
            .FromAnyState("MaxBetActive").If("MaxBetActive")
            .Transition("MaxBetPassive", "Idle").If("MaxBetPassiveClick")
            .Transition("MaxBetActive", "Idle").If("MaxBetActiveClick")
            .Build();
        var spinEffect = new GameObject("SpinEffect");
        _vfx = new GameObject(nameof(VFXSystem)).AddComponent<VFXSystem>();
        _vfx.SpinEffect = spinEffect;
        var slot = _models.Slot;
        // The highest bet is 100 and the current one 10, which leaves room for an invitation to
        // bet more.
        slot.BetsList = [1, 10, 100];
        slot.Bet.Value = 10;
        Host.Step(2);
    }

    /// <summary>
    /// The second row fails on the spin count alone, the third on the balance alone: 200 coins are
    /// not enough although the highest listed bet is 100.
    /// </summary>
    [Theory]
    [InlineData(5, 1_000_000, "MaxBetPassive")]
    [InlineData(4, 1_000_000, "Idle")]
    [InlineData(5, 200, "Idle")]
    public void AtTheFifthSpinWithEnoughCoins_TheMaxBetButtonPlaysItsPassiveInvitation(int spinCount, long balance, string expected)
    {
        _models.User.Balance.Value = balance;
        _models.Slot.SpinCount = spinCount;
        _vfx.IdleUiGlow();
        Host.Step(2);
        Assert.Equal(Animator.StringToHash(expected), _maxBet.GetCurrentStateInfo(0).ShortNameHash);
        // The decision counts as made even when the button stays idle.
        Assert.True(_vfx.IsMaxBetAnimationDecided);
    }

    [Fact]
    public void ReturningFromABonusGame_PlaysTheActiveInvitationOnce()
    {
        _models.User.Balance.Value = 1_000_000;
        // Three spins are too few for the passive invitation, so the active one can only come from
        // the previous scene.
        _models.Slot.SpinCount = 3;
        _models.Scene.PreviousScene.Value = "pharaohBonusGame1";
        _vfx.IdleUiGlow();
        Host.Step(2);
        Assert.Equal(Animator.StringToHash("MaxBetActive"), _maxBet.GetCurrentStateInfo(0).ShortNameHash);

        // The interruption (a spin) closes it; the next idle period does not read the bonus scene again.
        _vfx.IdleUiGlowInterrupt();
        Host.Step(2);
        _vfx.IdleUiGlow();
        Host.Step(2);
        Assert.Equal(Animator.StringToHash("Idle"), _maxBet.GetCurrentStateInfo(0).ShortNameHash);
    }

    [Fact]
    public void TheSpinEffect_IsHiddenAtStart_AndFollowsTheSwitch()
    {
        // The constructor does not hide the effect itself; the system has done so by the end of
        // the first two steps.
        Assert.False(_vfx.SpinEffect!.ActiveSelf);
        _vfx.ActivateSpinEffect();
        Assert.True(_vfx.SpinEffect.ActiveSelf);
        _vfx.DeactivateSpinEffect();
        Assert.False(_vfx.SpinEffect.ActiveSelf);
    }
}
