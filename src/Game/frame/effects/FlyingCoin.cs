using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Effects;

/// <summary>A pooled coin of a flight: while it is out its face turns about its upright axis, so it glints as it flies.</summary>
public sealed class FlyingCoin : Component, IPoolable
{
    private const float TurnSeconds = 0.22f;
    private const float EdgeOnWidth = 0.18f;

    /// <summary>The coin's picture, turned by squeezing it sideways.</summary>
    public Transform? Face { get; set; }

    public void Reset()
    {
        Transform.Position = Vector3.Zero;
        Transform.LocalScale = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
    }

    public void Show()
    {
        GameObject.SetActive(true);
        if (Face is null)
        {
            return;
        }

        // Each coin starts its turn at its own point, so a burst does not blink in step.
        Face.KillTweens();
        Face.LocalScale = new Vector3(GameRandom.Range(EdgeOnWidth, 1f), 1f, 1f);
        Face.TweenScale(new Vector3(EdgeOnWidth, 1f, 1f), TurnSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(GameObject);
    }

    public void Hide()
    {
        Face?.KillTweens();
        GameObject.SetActive(false);
    }
}
