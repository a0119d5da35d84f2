using SlotClient.Engine.Hosting;
using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.Tests.Tweening;

/// <summary>A headless host stepping 0.1 s frames, so tween values can be sampled at exact times.</summary>
public sealed class TweenTestHost : IDisposable
{
    public const double Frame = 0.1;

    public TweenTestHost()
    {
        Host = GameHost.CreateHeadless();
        Host.FrameSeconds = Frame;
    }

    public GameHost Host { get; }

    public TweenSystem Tweens => Host.Runtime.GetSystem<TweenSystem>();

    /// <summary>Runs whole frames covering this many seconds.</summary>
    public void Advance(double seconds) => Host.Step((int)Math.Round(seconds / Frame));

    public void Dispose() => Host.Dispose();
}
