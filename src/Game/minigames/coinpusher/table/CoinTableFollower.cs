namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>Places a look on the canvas where its world object stands on the table (the pusher's bar).</summary>
public sealed class CoinTableFollower : Component
{
    public Transform? Target { get; set; }

    protected override void LateUpdate()
    {
        if (Target is not null && GameObject.RectTransform is { } rect)
        {
            rect.AnchoredPosition = CoinTableLayout.ToCanvas(Target.Position);
        }
    }
}
