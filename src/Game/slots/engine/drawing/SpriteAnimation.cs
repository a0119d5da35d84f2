namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>An endless frame loop for decorations: frames 0 to <see cref="LastFrame"/>, each held for <see cref="FrameSeconds"/>.</summary>
public class SpriteAnimation : Component
{
    private WaitForSeconds? _wait;

    /// <summary>The frames.</summary>
    public Sprite[] Frames { get; set; } = [];

    /// <summary>Index of the last frame shown.</summary>
    public int LastFrame { get; set; }

    /// <summary>Seconds each frame holds.</summary>
    public float FrameSeconds { get; set; } = 0.1f;

    /// <summary>The renderer shown on; the component's own one.</summary>
    public SpriteRenderer? Renderer { get; private set; }

    protected override void Awake()
    {
        Renderer = GetComponent<SpriteRenderer>();
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (true)
        {
            // One wait object for the loop, remade only when the frame time is changed.
            if (_wait is null || _wait.Seconds != FrameSeconds)
            {
                _wait = new WaitForSeconds(FrameSeconds);
            }

            for (var i = 0; i <= LastFrame && i < Frames.Length; i++)
            {
                if (Renderer is not null)
                {
                    Renderer.Sprite = Frames[i];
                }

                yield return _wait;
            }

            yield return null;
        }
    }
}
