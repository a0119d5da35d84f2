/*
 * Drives the remote picture popup from a server row to a closed window. The first test writes a
 * theme row before the client starts, so that the start-up finds the theme running, then works
 * through the greetings until the popup appears. It checks the saved file, the server's queue and
 * the OK button. The second test puts files of different names on disk and asks the popup's own
 * path check about each.
 */
using SlotClient.Engine.Runtime;
using SlotClient.Game.Gui.Popups.Remote;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.RemotePopups;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Popups.Remote;

/// <summary>
/// The remote picture of a running universal theme through the real start-up: the lobby's status answer names it,
/// the picture is downloaded from the image server, saved, and shown once; only a saved PNG of the data folder opens.
/// </summary>
public sealed class UniversalRemotePopupEndToEndTests : PlayerStateTestBase
{
    private const string ThemeName = "universal_summer";

    public UniversalRemotePopupEndToEndTests()
        : base("remote-popup-e2e-device")
    {
    }

    [Fact]
    public void ARunningUniversalThemesPicture_IsDownloadedShownOnce_AndTheOkButtonClosesIt()
    {
        var me = MakeGuestOnServer();
        // The period opens a minute before the server's clock and ends a day after it, so the
        // theme is running throughout the test.
        Write(store => EventThemeRows.Add(store, ThemeName, "universal_popup", [], ServerNow - 60, ServerNow + 86_400));
        StartIntoTheLobby();
        WaitForThePictureClosingTheGreetings();
        RunUntil(() => UniversalRemotePopup.Instance is { IsActive: true }, 10);
        Host.Step(30);

        var popup = UniversalRemotePopup.Instance!;
        Assert.Equal(Path.Combine(Application.PersistentDataPath, ThemeName + ".png"), popup.InputData);
        Assert.Equal(RemotePopupEndpoints.PictureWidth, popup.UniversalImage!.Sprite!.Texture.Width);
        // Null means that the server has no further picture for this guest: showing it once used
        // up the entry.
        Assert.Null(Write(store => RemotePopupRows.TakeNext(store, me, ServerNow)));

        Click(nameof(UniversalRemotePopup) + "/Window/Content/OkButton");
        RunUntil(() => UniversalRemotePopup.Instance is null, 10);
    }

    [Theory]
    [InlineData("picture.jpg", false)]
    [InlineData("../picture.png", false)]
    [InlineData("picture.png", true)]
    [InlineData("PICTURE.PNG", true)]
    public void OnlyASavedPngInsideTheDataFolder_IsShowable(string name, bool showable)
    {
        StartIntoTheLobby();
        var path = Path.Combine(Application.PersistentDataPath, name);
        // GetFullPath resolves the ".." of the second row, so the folder that really receives the
        // file exists before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Three bytes are no real PNG, yet two rows expect true: the answer rests on the path, not
        // on the picture's content.
        File.WriteAllBytes(path, [1, 2, 3]);
        try
        {
            Assert.Equal(showable, UniversalRemotePopup.IsShowablePicture(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // The greetings come first in the queue; the picture takes its turn after them.
    private void WaitForThePictureClosingTheGreetings()
    {
        // The limit of 60 seconds is counted on the runtime's unscaled clock, which the steps
        // below move forward.
        var start = Host.Runtime.Time.UnscaledTime;
        while (UniversalRemotePopup.Instance is null)
        {
            Assert.True(Host.Runtime.Time.UnscaledTime - start < 60, "the remote picture never came");
            if (Host.FindComponent<SlotClient.Game.Gui.Popups.Tournament.WelcomePopup>() is { IsActive: true })
            {
                Host.Step(30);
                Click("WelcomePopup/Window/Content/OkButton");
                Host.StepSeconds(0.6);
            }
            else if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
            {
                // The steps let the popup settle before the click, and the wait after it lets the
                // popup go before the next look.
                Host.Step(30);
                Host.Click(close);
                Host.StepSeconds(0.6);
            }
            else
            {
                Host.StepSeconds(0.1);
            }
        }
    }
}
