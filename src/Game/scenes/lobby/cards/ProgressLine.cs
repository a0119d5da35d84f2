namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>A progress line of segments with a moving tip: the segments before the tip are lit.</summary>
public sealed class ProgressLine : Component
{
    /// <summary>The moving tip.</summary>
    public RectTransform? AnimItem { get; set; }

    /// <summary>The segments in order.</summary>
    public RectTransform[] ProgressItems { get; set; } = [];

    /// <summary>Lights the segments for a value from 0 to 1 and puts the tip on the next one.</summary>
    public void SetProgress(float value)
    {
        var count = ProgressItems.Length;
        for (var i = 0; i < count; i++)
        {
            ProgressItems[i].GameObject.SetActive(false);
        }

        if (count == 0)
        {
            return;
        }

        var clamped = Math.Clamp(value, 0f, 1f);
        var tip = Math.Max(0, (int)(count * clamped) - 1);
        for (var i = 0; i < tip; i++)
        {
            ProgressItems[i].GameObject.SetActive(true);
        }

        if (AnimItem is not null)
        {
            AnimItem.GameObject.SetActive(true);
            AnimItem.AnchoredPosition = ProgressItems[tip].AnchoredPosition;
        }
    }

    /// <summary>Every segment and the tip hidden.</summary>
    public void ResetProgress()
    {
        for (var i = 0; i < ProgressItems.Length; i++)
        {
            ProgressItems[i].GameObject.SetActive(false);
        }

        AnimItem?.GameObject.SetActive(false);
    }

    /// <summary>How many segments are lit.</summary>
    public int LitSegments
    {
        get
        {
            var lit = 0;
            for (var i = 0; i < ProgressItems.Length; i++)
            {
                if (ProgressItems[i].GameObject.ActiveSelf)
                {
                    lit++;
                }
            }

            return lit;
        }
    }
}
