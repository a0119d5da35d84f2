namespace SlotClient.Game.Frame.Presentation;

/// <summary>A popup with tabs: the tab button at index i opens the tab page at index i.</summary>
public abstract class TabbedPopup<T> : Popup<T>
    where T : TabbedPopup<T>
{
    /// <summary>The tab pages (template data).</summary>
    public GameObject?[] Tabs { get; set; } = [];

    /// <summary>The tab buttons, as many as pages (template data).</summary>
    public Button?[] TabButtons { get; set; } = [];

    /// <summary>For leaf classes; the base never reads or writes it.</summary>
    public int CurrentTabIndex { get; set; }

    /// <summary>Switches on exactly the page of the index and makes its button the only non-interactable one.</summary>
    public virtual void ActivateTab(int tabnum)
    {
        for (var i = 0; i < TabButtons.Length; i++)
        {
            var isCurrent = i == tabnum;
            if (TabButtons[i] is { } button)
            {
                button.Interactable = !isCurrent;
            }

            if (i < Tabs.Length && Tabs[i] is { } tab)
            {
                tab.SetActive(isCurrent);
            }
        }
    }

    public void OnTabClick(int tabnum) => ActivateTab(tabnum);

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < TabButtons.Length; i++)
        {
            var button = TabButtons[i];
            if (button is null)
            {
                continue;
            }

            var index = i;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => ActivateTab(index));
        }
    }
}
