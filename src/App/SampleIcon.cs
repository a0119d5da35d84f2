using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI.Events;

namespace SlotClient.App;

/// <summary>A reel icon of the sample scene: a click on its collider spins it once around.</summary>
internal sealed class SampleIcon : Component, IPointerClickHandler
{
    private const float SpinSeconds = 0.6f;

    /// <summary>Times it was clicked.</summary>
    public int Spins { get; private set; }

    public void OnPointerClick(PointerEventData eventData)
    {
        Spins++;
        Log.Info($"[Sample] {Name} clicked");
        Transform.KillTweens(complete: true);
        Transform.TweenLocalRotateBy(new Vector3(0f, 0f, 360f), SpinSeconds).SetEase(Ease.OutCubic);
    }
}
