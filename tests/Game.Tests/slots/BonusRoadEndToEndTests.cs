/*
 * Plays a won bonus against the local server, from the spin through the announcement to a slot
 * that can spin again. In each test the scripted game is told to win a bonus before the spin
 * starts, and the host then runs until the announcement shows or the spin ends. The three roads
 * from there are a stage bundle that cannot be downloaded, a stage listed as part of the build,
 * and an announcement that cannot be created. Each test checks that its bonus flag is cleared and
 * that the machine can spin.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The bonus-game road after its announcement: the stage download, the bonus request, and their failures.</summary>
public sealed class BonusRoadEndToEndTests : SlotEventsTestBase
{
    /// <summary>
    /// The queue object is marked to survive scene loads, so it is still there if the road to the
    /// stage and back changes the scene.
    /// </summary>
    public BonusRoadEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-bonus-road")
    {
        var queue = new GameObject(nameof(AssetBundleLoadingQueue));
        queue.AddComponent<AssetBundleLoadingQueue>();
        EngineObject.DontDestroyOnLoad(queue);
    }

    [Fact]
    public void AFailedStageDownload_HidesTheBusyOverlay_ShowsTheReconnectPopup_AndLeavesTheSlotUsable()
    {
        // The machine's stage bundle is gone from the server, so its download fails.
        var stages = SlotClient.LocalServer.Bundles.BundleEndpoints.Folder.Resolve(
            SlotClient.LocalServer.Bundles.BundleFolder.HostPlatform(),
            SlotClient.LocalServer.Bundles.BonusStageBundles.PathFor(SlotClient.LocalServer.Slots.SlotCatalogue.Get(Slot).BundlePath));
        var aside = stages + ".aside";
        if (stages is not null)
        {
            // The bundle is moved rather than deleted so that it can be put back; overwriting
            // clears the way if an aside copy already exists.
            File.Move(stages, aside, overwrite: true);
        }

        try
        {
            ShowsTheReconnectPopupAfterAFailedDownload();
        }
        finally
        {
            // Runs even when an assertion fails, because the file lies in a folder on disk and its
            // absence would outlast the test.
            if (stages is not null)
            {
                File.Move(aside, stages, overwrite: true);
            }
        }
    }

    private void ShowsTheReconnectPopupAfterAFailedDownload()
    {
        LogIn();
        EnterSlot();
        Game.WinBonusNext();

        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameNotification.Instance is not null, 30);
        Assert.True(Models.Slot.HasBonus.Value);
        Assert.False(Machine.CanSpin());

        // Both conditions are needed: the announcement must be gone as well as the popup counted,
        // since the checks below are about the state left after both.
        RunUntil(() => BonusGameNotification.Instance is null && ReconnectPopupCount > 0, 30);
        Host.Step(2);
        Assert.Null(GreenPreloader.Instance);
        Assert.False(Models.Slot.HasBonus.Value);
        Assert.False(GlobalSlotMachineState.IsBonusGameActive.Value);
        Assert.False(ButtonsBlockSystem.Instance!.IsLocked);
        RunUntil(() => Machine.CanSpin(), 10);
    }

    [Fact]
    public void AStageInTheBuild_SendsTheBonusRequestAtOnce_AndTheSlotGoesOn()
    {
        LogIn();
        EnterSlot();
        // Has to be set before the spin: with the slot listed as in the build, there is no stage
        // download for the road to wait on.
        VersionControlModel.SlotsInBuild.Add(Slot);
        Game.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameNotification.Instance is not null, 30);
        // Read while the announcement is up, after the spin has begun, so the later comparison is
        // about the bonus and not the bet.
        var before = Models.User.Balance.Value;

        RunUntil(() => BonusGameNotification.Instance is null, 30);

        // The plain machine's bonus is the common pick game, which stages the answer already there.
        var game = PickBonusPlayer.PlayToTheFinish(Host);
        Assert.NotNull(Models.Slot.BonusGame);
        Assert.False(game.EndedOnEntry);
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => SlotBase.Instance is not null && Machine.CanSpin(), 30);
        Assert.Null(GreenPreloader.Instance);
        Assert.False(GlobalSlotMachineState.IsBonusGameActive.Value);
        Assert.True(Models.User.Balance.Value >= before);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void ABonusAnnouncementThatCannotBeShown_DoesNotLeaveTheSlotWaiting()
    {
        // A template without its notification: the manager refuses it and nothing is shown.
        Host.Runtime.Resources.RegisterTemplate(NotificationsManager.Path + nameof(BonusGameNotification), parent => new GameObject("Broken", parent));
        LogIn();
        EnterSlot();
        Game.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => Machine.IsSpinOver, 30);
        // A finished spin is not enough. CanSpin is false while a bonus is pending, so its return
        // shows that the slot no longer waits for a stage.
        RunUntil(() => Machine.CanSpin(), 10);
        Assert.False(Models.Slot.HasBonus.Value);
        Assert.False(ButtonsBlockSystem.Instance!.IsLocked);
    }
}
