/*
 * Checks which of several overlapping UI objects receives a click. A case builds its own
 * arrangement over the screen centre, where the single click lands, and recorders write what they
 * receive to _log. Objects that should win and those that should lose are both recorded there, so
 * a click that reaches the wrong one shows up by name. A second test covers buttons that are not
 * interactable, which still stop the click from reaching what lies behind them.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Tests.UI;

public sealed class RaycastOrderTests : IDisposable
{
    /// <summary>
    /// Large enough to cover the screen centre when centred there, so objects of this size overlap
    /// fully and only the ordering rules decide between them.
    /// </summary>
    private static readonly Vector2 Full = new(400f, 400f);
    private readonly UiScene _scene = new();
    private readonly List<string> _log = [];

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The setup name picks the arrangement below, and expected is the one object whose click may
    /// be logged.
    /// </summary>
    [Theory]
    [InlineData("siblings", "Top")]
    [InlineData("childOverParent", "Child")]
    [InlineData("canvasSortOrder", "High")]
    [InlineData("nestedOverrideSorting", "Raised")]
    [InlineData("maskClipsChildren", "Back")]
    [InlineData("groupNotBlocking", "Back")]
    [InlineData("ignoreParentGroups", "Solid")]
    [InlineData("raycastTargetOff", "Back")]
    [InlineData("inactive", "Back")]
    [InlineData("overlayAboveCameraCanvas", "Overlay")]
    public void ClickReachesTheTopMostRaycastTarget(string setup, string expected)
    {
        var canvas = UiScene.CreateCanvas();
        switch (setup)
        {
            // Later siblings lie above earlier ones.
            case "siblings":
                Add("Bottom", canvas.Transform);
                Add("Top", canvas.Transform);
                break;
            case "childOverParent":
                Add("Child", Add("Parent", canvas.Transform).Transform);
                break;
            // High's canvas was created first, so creation order alone would favour Low; sorting
            // order 5 against 0 must decide.
            case "canvasSortOrder":
                canvas.SortingOrder = 5;
                Add("High", canvas.Transform);
                Add("Low", UiScene.CreateCanvas("Later", sortingOrder: 0).Transform);
                break;
            // Later is the later sibling and would cover Holder. The nested canvas leaves its
            // parent's order through OverrideSorting, and its order of 10 lifts Raised above.
            case "nestedOverrideSorting":
                var raisedHolder = UiScene.CreateRect("Holder", canvas.Transform, Vector2.Zero, Full);
                var nested = raisedHolder.GameObject.AddComponent<Canvas>();
                nested.OverrideSorting = true;
                nested.SortingOrder = 10;
                Add("Raised", raisedHolder);
                Add("Later", canvas.Transform);
                break;
            // Panel spans x -500 to -300 from the centre, and Hidden's offset of +400 puts it back
            // at x 0, right under the click. It lies outside its mask, so it must not be hit and
            // the click goes to Back.
            case "maskClipsChildren":
                Add("Back", canvas.Transform);
                var panel = UiScene.CreateRect("Panel", canvas.Transform, new Vector2(-400f, 0f), new Vector2(200f, 200f));
                panel.GameObject.AddComponent<RectMask2D>();
                UiScene.CreateImage("Hidden", panel, new Vector2(400f, 0f), new Vector2(100f, 100f)).GameObject.AddComponent<PointerRecorder>().Log = _log;
                break;
            // Glass covers Back, but its group lets raycasts through to what lies below.
            case "groupNotBlocking":
                Add("Back", canvas.Transform);
                var glassPanel = UiScene.CreateRect("GlassPanel", canvas.Transform, Vector2.Zero, Full);
                glassPanel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                Add("Glass", glassPanel);
                break;
            // Outer would make its whole subtree transparent to raycasts; Inner stops that setting
            // from reaching Solid, which therefore wins over Back.
            case "ignoreParentGroups":
                Add("Back", canvas.Transform);
                var outer = UiScene.CreateRect("Outer", canvas.Transform, Vector2.Zero, Full);
                outer.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                var inner = UiScene.CreateRect("Inner", outer, Vector2.Zero, Full);
                inner.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                Add("Solid", inner);
                break;
            case "raycastTargetOff":
                Add("Back", canvas.Transform);
                Add("Decor", canvas.Transform).RaycastTarget = false;
                break;
            case "inactive":
                Add("Back", canvas.Transform);
                Add("Off", canvas.Transform).GameObject.SetActive(false);
                break;
            // An overlay canvas stays above a camera canvas whatever their sorting orders, here 0
            // against 100.
            case "overlayAboveCameraCanvas":
                Add("Overlay", canvas.Transform);
                var camera = new GameObject("PopupCamera").AddComponent<Camera>();
                var cameraCanvas = UiScene.CreateCanvas("CameraCanvas", sortingOrder: 100);
                cameraCanvas.RenderMode = RenderMode.ScreenSpaceCamera;
                cameraCanvas.WorldCamera = camera;
                Add("Camera", cameraCanvas.Transform);
                break;
        }

        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        // Comparing the whole filtered list also shows that no second object received the click.
        Assert.Equal([expected + ":click"], _log.FindAll(e => e.EndsWith(":click", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The button is switched off either directly or through a group on the canvas above it. In
    /// both cases its image still takes the hit, so neither the button's listener nor Back, which
    /// lies behind it, may see a click.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NonInteractableButtonTakesTheHitButIgnoresTheClick(bool throughGroup)
    {
        var canvas = UiScene.CreateCanvas();
        Add("Back", canvas.Transform);
        var image = UiScene.CreateImage("Button", canvas.Transform, Vector2.Zero, Full);
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        if (throughGroup)
        {
            canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        }
        else
        {
            button.Interactable = false;
        }

        _scene.Host.ClickAt(UiScene.Screen(0f, 0f));

        Assert.Equal(0, clicks);
        Assert.DoesNotContain("Back:click", _log);
    }

    /// <summary>
    /// Adds a recorded image of the shared size at the parent's centre. The image is returned so a
    /// case can nest under it or switch it off.
    /// </summary>
    private Image Add(string name, Transform parent)
    {
        var image = UiScene.CreateImage(name, parent, Vector2.Zero, Full);
        image.GameObject.AddComponent<PointerRecorder>().Log = _log;
        return image;
    }
}
