/*
 * Supplies the camera moves and sounds that differ for this stage; the intro steps are overrides,
 * so the base class decides when each runs. The pan is handed back as a tween, while the zoom step
 * starts its own tweens and returns nothing.
 */
namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>The second animal stage: five tigers; the camera pans left over them, then zooms down into the fight.</summary>
public sealed class TarzanTigersStage : TarzanStage
{
    protected override Tween CameraIntroAnimation1()
    {
        var camera = CameraController!;
        camera.Size = StageCamera.ReferenceSize;
        camera.Position = new Vector2(1.31f, 0f);
        return camera.MoveXTo(-0.94f, 3f).SetDelay(0.1f).OnStart(static () => TarzanBGSoundController.Play(static s => s.TigerRespawn));
    }

    protected override void CameraIntroAnimation2()
    {
        TarzanBGSoundController.Play(static s => s.TigerFight);
        var camera = CameraController!;
        // The pan ends at x -0.94, so position and size are reset before the zoom and drop run
        // together for 1.5 seconds.
        camera.Position = Vector2.Zero;
        camera.Size = StageCamera.ReferenceSize;
        camera.ZoomTo(4.5f, 1.5f);
        camera.MoveYTo(-1.69f, 1.5f);
    }

    protected override void CameraIntroAnimation3() => WinShot(new Vector2(3.42f, -2.4f));

    protected override void OnActivateAnimaSound() => TarzanBGSoundController.Play(static s => s.TapTiger);
}
