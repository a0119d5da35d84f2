namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>A parchment panel of the siege that grows into view on "Show" and shrinks away on "Hide".</summary>
public class CamelotPopupPanel : Component
{
    /// <summary>Seconds the panel takes to grow or shrink.</summary>
    public const float ShowSeconds = 0.25f;

    /// <summary>The panel's title.</summary>
    public Text? Title { get; set; }

    /// <summary>The panel shows (or is growing into view).</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shows or hides the panel.</summary>
    public void SetVisible(bool state)
    {
        IsShown = state;
        if (state)
        {
            GameObject.SetActive(true);
            Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
            Transform.TweenScale(1f, ShowSeconds).SetEase(Ease.OutBack).SetLink(GameObject);
            return;
        }

        if (!GameObject.ActiveSelf)
        {
            return;
        }

        Transform.TweenScale(0.2f, ShowSeconds * 0.6f).OnComplete(() =>
        {
            if (!IsShown)
            {
                GameObject.SetActive(false);
            }
        }).SetLink(GameObject);
    }

    protected override void OnDestroy() => Title = null;
}
