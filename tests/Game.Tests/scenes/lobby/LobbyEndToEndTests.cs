using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby against the real local server: the strip from the server's list, a locked icon, a download, a slot and back.</summary>
public sealed class LobbyEndToEndTests : LobbyFrameTestBase
{
    private const string DeviceHash = "e2e-device-hash-lobby";
    private const string Slot = "pharaoh";

    public LobbyEndToEndTests()
    {
        Preferences.DeleteKey("ContentRootlocalPositionX");
    }

    [Fact]
    public void TheStripShowsTheServersSlots_ALockedSlotItsLevel_ADownloadEntersTheSlot_AndTheScrollComesBack()
    {
        LogIn(DeviceHash);
        EnterLobby();
        LobbyGreeting.CollectWelcome(Host);

        // Every slot of the list is on the strip, in the server's order, with the banner columns at 5, 9 and 13.
        var slots = Models.Lobby.LobbySlotList!;
        Assert.True(slots.Count >= 45, "about fifty slots");
        var content = LobbyContent.Instance!;
        Assert.Equal(slots.Count, LobbyContent.LobbySlotIcons.Count);
        for (var i = 0; i < slots.Count; i++)
        {
            Assert.Same(slots[i], LobbyContent.LobbySlotIcons[i].SlotMapper);
        }

        Assert.Empty(content.SpotList[5]);
        Assert.Empty(content.SpotList[9]);
        Assert.Empty(content.SpotList[13]);
        Assert.Equal(3, LobbyBannerController.Instance!.Containers.Count);
        Assert.NotNull(Host.Find(LobbySceneBuilder.TopPanelRootName));
        Assert.NotNull(Host.Find(LobbySceneBuilder.BottomPanelRootName));

        // A locked slot shows its lock and the level that opens it.
        var locked = FirstLocked(slots);
        var lockedIcon = LobbyContent.FindIcon(locked.slotName)!;
        Assert.Equal(LobbySlotState.Locked, lockedIcon.SlotState);
        Assert.True(lockedIcon.Locker!.ActiveInHierarchy);
        Assert.Equal("LEVEL " + locked.level, lockedIcon.NeededLevelTextField!.DisplayedText);

        // An open slot not yet on the device offers its download; the icon shows the progress until it is in.
        var icon = LobbyContent.FindIcon(Slot)!;
        Assert.Equal(LobbySlotState.UnlockedAndNotdownloaded, icon.SlotState);
        Assert.True(icon.Download!.ActiveInHierarchy);
        Assert.True(Host.Click(icon.GameObject));
        Assert.True(Host.RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }));
        Host.Step(30);

        // A probe on the preloader records the percent on every frame it stands and at the moments it appears and
        // goes, so even a download that starts and ends between two frames of the host's stepping is seen.
        Assert.False(icon.Preloader!.ActiveSelf);
        var probe = icon.Preloader.AddComponent<ShownPercents>();
        probe.Label = icon.DownloadingPercent;
        Assert.True(Host.Click("DownloadButton"));
        var done = Host.RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && !icon.Preloader.ActiveInHierarchy, 30);
        var shown = probe.Shown;
        Assert.True(done, $"download: {icon.SlotState} shown [{string.Join(",", shown)}] op {icon.CurrentOperation} popup {Host.Find("DownloadButton")?.ActiveInHierarchy}");
        Assert.NotEmpty(shown);
        Assert.Equal("0%", shown[0]);
        Assert.All(shown, text => Assert.EndsWith("%", text, StringComparison.Ordinal));
        Assert.False(icon.Download.ActiveInHierarchy);
        Assert.True(Controller.IsAssetBundleDownloaded("slots/common/" + Slot));

        // Once the popup has gone, scroll the strip a little with the wheel, then enter the slot.
        RunUntil(() => Host.Find(nameof(SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup)) is null);
        Host.Headless!.Input.MovePointer(new Vector2(640f, 360f));
        Host.Step();
        Host.Headless.Input.Scroll(new Vector2(0f, -2f));
        Host.Step(60);
        var scrolled = content.ContentRoot!.LocalPosition.X;
        Assert.True(scrolled < -50f, "the wheel moved the strip: " + scrolled);
        Assert.True(Host.Click(icon.GameObject));
        Assert.True(Host.RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == Slot, 30), "entered " + Host.ActiveSceneName);
        Assert.NotNull(SlotBase.Instance);

        // Back in the lobby the strip stands where it was left, and the slot counts as downloaded.
        EnterLobby();
        Assert.Equal(scrolled, LobbyContent.Instance!.ContentRoot!.LocalPosition.X, 1);
        Assert.Equal(LobbySlotState.UnlockedAndDownloaded, LobbyContent.FindIcon(Slot)!.SlotState);
        Host.Step(30);
        Assert.False(LobbyContent.FindIcon(Slot)!.Download!.ActiveInHierarchy, "the download mark is gone once the slot is in");
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    private static Contracts.Slots.SlotMapper FirstLocked(List<Contracts.Slots.SlotMapper> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (!slots[i].isAvailable)
            {
                return slots[i];
            }
        }

        throw new InvalidOperationException("no locked slot in the list");
    }

    /// <summary>Every distinct percent text a label shows while its object is up, in order.</summary>
    private sealed class ShownPercents : Component
    {
        public Text? Label { get; set; }

        public List<string> Shown { get; } = [];

        protected override void OnEnable() => Record();

        protected override void LateUpdate() => Record();

        protected override void OnDisable() => Record();

        private void Record()
        {
            var text = Label?.DisplayedText;
            if (text is not null && (Shown.Count == 0 || Shown[^1] != text))
            {
                Shown.Add(text);
            }
        }
    }
}
