namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>Bet up or down: a locked button shows its inactive face instead of the generic grey.</summary>
public sealed class ChangeBetButton : ButtonController
{
    /// <summary>The faces; the entries named "Active" and "NotActive" are used.</summary>
    public List<StateChangeBetButton> Buttons { get; } = [];

    public override void LockAction()
    {
        if (Image is not null && Find("NotActive") is { } face)
        {
            Image.Sprite = face;
        }
    }

    public override void UnlockAction()
    {
        base.UnlockAction();
        if (Image is not null && Find("Active") is { } face)
        {
            Image.Sprite = face;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Buttons.Clear();
    }

    private Engine.Rendering.Sprite? Find(string name)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            if (Buttons[i].Name == name)
            {
                return Buttons[i].Sprite;
            }
        }

        return null;
    }
}
