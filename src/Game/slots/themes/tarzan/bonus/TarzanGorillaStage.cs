/*
 * Supplies the camera moves and sounds of the gorilla fight, while TarzanStage decides when each
 * hook runs; the intro's returned tween holds back taps until it completes.
 */
namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>The first animal stage: five gorillas; the camera pans right over them, then zooms into the fight.</summary>
public sealed class TarzanGorillaStage : TarzanStage
{
    protected override Tween CameraIntroAnimation1()
    {
        var camera = CameraController!;
        camera.Size = StageCamera.ReferenceSize;
        camera.Position = new Vector2(-2.2f, 0f);
        return camera.MoveXTo(0.29f, 3f).SetDelay(0.1f).OnStart(static () => TarzanBGSoundController.Play(static s => s.GorillasRespawn));
    }

    protected override void CameraIntroAnimation2()
    {
        TarzanBGSoundController.Play(static s => s.GorillaFight);
        var camera = CameraController!;
        // The pan ended at x 0.29, so the camera is recentred here, while the shade is black and
        // hides the jump.
        camera.Position = Vector2.Zero;
        camera.Size = StageCamera.ReferenceSize;
        // Magnifies the world to 6.5 / 5.2 = 1.25.
        camera.ZoomTo(5.2f, 1.5f);
    }

    protected override void CameraIntroAnimation3() => WinShot(new Vector2(3.73f, -2.44f));

    protected override void OnActivateAnimaSound() => TarzanBGSoundController.Play(static s => s.TapGorilla);
}
