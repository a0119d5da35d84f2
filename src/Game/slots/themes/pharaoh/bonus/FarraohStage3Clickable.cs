namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>A coffin of the third Pharaoh stage: closed at rest, opened on gold when it wins, opened empty when it loses.</summary>
public sealed class FarraohStage3Clickable : Component
{
    /// <summary>Frames a second of the coffin's animations.</summary>
    public int Framerate { get; set; } = 14;

    /// <summary>The coffin's picture.</summary>
    public Image? Picture { get; set; }

    /// <summary>The opened coffin with its gold.</summary>
    public Sprite? WinSprite { get; set; }

    /// <summary>The opened, empty coffin.</summary>
    public Sprite? LooseSprite { get; set; }

    /// <summary>The closed coffin.</summary>
    public Sprite? LoopSprite { get; set; }

    /// <summary>What the coffin shows now: "win", "loose" or "loop".</summary>
    public string Showing { get; private set; } = "loop";

    public void PlayWinAnimation() => Show(WinSprite, "win");

    public void PlayLooseAnimation() => Show(LooseSprite, "loose");

    public void PlayLoop() => Show(LoopSprite, "loop");

    protected override void OnDestroy()
    {
        Picture = null;
        WinSprite = null;
        LooseSprite = null;
        LoopSprite = null;
    }

    private void Show(Sprite? sprite, string showing)
    {
        Showing = showing;
        if (Picture is not null && sprite is not null)
        {
            Picture.Sprite = sprite;
            Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            Transform.TweenScale(Vector3.One, 6f / Math.Max(1, Framerate)).SetEase(Ease.OutBack).SetLink(this);
        }
    }
}
