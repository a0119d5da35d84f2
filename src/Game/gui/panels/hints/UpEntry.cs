namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>One "up" row of the level-up hint: what rose and by how much.</summary>
public sealed class UpEntry : Component
{
    public Text? Header { get; set; }

    public Text? Amount { get; set; }

    public void SetData(string header, string amount)
    {
        Header?.SetText(header);
        Amount?.SetText(amount);
    }

    public float GetHeight() => GameObject.RectTransform?.SizeDelta.Y ?? 0f;
}
