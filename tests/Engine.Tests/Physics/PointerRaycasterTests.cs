/*
 * Drives simulated clicks from a screen position to a pointer handler that sits beside a collider.
 * The test builds a camera and a coin, runs one frame, projects world points to the screen through
 * the camera and clicks there. A counter on the coin shows whether each click arrived.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Physics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.Tests.Physics;

public sealed class PointerRaycasterTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ClickOnAColliderReachesItsPointerHandlerAndMissesElsewhere()
    {
        _ = new GameObject("Camera").AddComponent<Camera>();
        var target = new GameObject("Coin");
        target.Transform.Position = new Vector3(2f, 1f, 0f);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var clicks = target.AddComponent<ClickCounter>();
        _host.Runtime.GetSystem<Physics2DSystem>();
        _host.Step();

        var camera = Camera.Main!;
        // The coin covers x 1.5..2.5 and y 0.5..1.5, so this point is inside it but off centre.
        var onCoin = camera.WorldToScreenPoint(new Vector3(2.2f, 1.1f, 0f));
        _host.ClickAt(new Vector2(onCoin.X, onCoin.Y));
        Assert.Equal(1, clicks.Count);

        // Four units left of the coin's centre, so the count has to stay at 1.
        var beside = camera.WorldToScreenPoint(new Vector3(-2f, 1f, 0f));
        _host.ClickAt(new Vector2(beside.X, beside.Y));
        Assert.Equal(1, clicks.Count);
    }

    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEventData eventData) => Count++;
    }
}
