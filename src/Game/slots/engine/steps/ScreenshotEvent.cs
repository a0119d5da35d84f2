namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Captures the screen as drawn and holds the queue until the capture is in the last screenshot.</summary>
public class ScreenshotEvent : GameEvent
{
    public override void StartEvent()
    {
        Log.Info("[ScreenshotEvent] Screenshot start");
        OnStart();
        ScreenshotCamera.Instance?.TakeScreenshot();
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        var camera = ScreenshotCamera.Instance;
        while (camera is not null && camera.IsActive)
        {
            yield return null;
        }

        OnFinish();
        Log.Info("[ScreenshotEvent] Screenshot finish");
    }
}
