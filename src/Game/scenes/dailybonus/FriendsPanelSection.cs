namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>A cell of the friends panel: the friends it needs and the pointers it lights.</summary>
public sealed class FriendsPanelSection : BasePanelSection
{
    /// <summary>The friends this cell needs; 0 when its row does not read as a number.</summary>
    public int Threshold => int.TryParse(Key, out var friends) ? friends : 0;

    protected override void SetUp()
    {
        SetText(TopText, Key);
        base.SetUp();
    }
}
