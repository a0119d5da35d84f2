using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Tests.Frame;

/// <summary>
/// The frame test host with the frame's resources registered, the popup layers and the global queue placed, the
/// text table loaded in English and the audio device recording what plays.
/// </summary>
public abstract class PresentationTestBase : FrameTestBase
{
    protected PresentationTestBase()
    {
        Audio = new RecordingAudioDevice();
        Host.Headless!.Audio = Audio;
        LocalizationConfig.Reset();
        ShopPopup.ShopIsActive = false;
        GameResources.RegisterAll(Host.Runtime.Resources);
        LocalizationConfig.Init();
        Events = new GameObject(nameof(GameEventsSystem)).AddComponent<GameEventsSystem>();
        Layer = Resources.Instantiate(PopupLayerTemplate.TemplatePath)!;
        Host.Step();
    }

    protected RecordingAudioDevice Audio { get; }

    protected GameEventsSystem Events { get; }

    protected GameObject Layer { get; }

    protected static Transform PopupLayer => PopupsCanvas.Instance!.Canvas!.Transform;

    protected static bool IsDimmed => DarkBackground.Instance!.BackgroundObject!.ActiveSelf;

    protected override void Cleanup()
    {
        LocalizationConfig.Reset();
        ShopPopup.ShopIsActive = false;
    }
}
