namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>Places a look on the board's canvas where its world object stands, every frame after the world has moved.</summary>
public sealed class PachinkoBoardLook : Component
{
    public Transform? Target { get; set; }

    protected override void LateUpdate()
    {
        if (Target is not null && GameObject.RectTransform is { } rect)
        {
            rect.AnchoredPosition = PachinkoBoard.ToCanvas(Target.Position);
        }
    }
}
