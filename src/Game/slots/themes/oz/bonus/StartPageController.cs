namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>The book's first page: one button a chapter; a chapter opened once cannot be opened again.</summary>
public sealed class StartPageController : BasePageController
{
    /// <summary>The chapters' buttons, in chapter order.</summary>
    public List<Button> ActiveItems { get; } = [];

    public override void Initialize()
    {
        base.Initialize();
        WireButtons(ActiveItems, OnItemClicked);
    }

    public override void ActivatePage()
    {
    }

    public override void DeactivatePage()
    {
    }

    public void OnItemClicked(int index)
    {
        if (index < 0 || index >= ActiveItems.Count || !ActiveItems[index].Interactable)
        {
            return;
        }

        ActiveItems[index].Interactable = false;
        SendChangePage(index + 1);
    }

    protected override void OnDestroy()
    {
        Unwire(ActiveItems);
        base.OnDestroy();
    }
}
