namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Where anchors ask for their tips; the tip controller of the scene listens.</summary>
public sealed class TipService : Singleton<TipService>
{
    public event Action<TipAnchor>? OnActivateTip;

    public event Action<TipAnchor>? OnDeactivateTip;

    public event Action? OnDeactivateTips;

    public event Action? OnHideAllTips;

    public void ActivateTip(TipAnchor anchor) => OnActivateTip?.Invoke(anchor);

    public void DeactivateTip(TipAnchor anchor) => OnDeactivateTip?.Invoke(anchor);

    public void DeactivateAllTip() => OnDeactivateTips?.Invoke();

    public void HideAllTip() => OnHideAllTips?.Invoke();
}
