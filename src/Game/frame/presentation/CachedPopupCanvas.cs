using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>The layer of the popups that are built once and then only switched on and off (the shop, the coin safe).</summary>
public sealed class CachedPopupCanvas : Singleton<CachedPopupCanvas>
{
    /// <summary>The pre-built popups, each carrying its popup component (scene data).</summary>
    public List<GameObject?>? CachedPopups { get; set; } = [];

    /// <summary>The canvas on the own object.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Whether any listed popup is switched on.</summary>
    public bool IsCachedPopupActive()
    {
        var list = CachedPopups;
        if (list is null)
        {
            return false;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (IsAlive(list[i]) && list[i]!.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Switches every listed popup off and closes the shop.</summary>
    public void HideAllCachedPopup()
    {
        var list = CachedPopups;
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (IsAlive(list[i]))
                {
                    list[i]!.SetActive(false);
                }

                DarkBackground.Disable();
            }
        }

        ShopPopup.ShopIsActive = false;
    }

    /// <summary>Switches on every listed popup of type T with its input data, over the dim layer.</summary>
    public void ShowCached<T>(object? inputData)
        where T : Popup<T>
    {
        var list = CachedPopups;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var popup = IsAlive(list[i]) ? list[i]!.GetComponent<T>() : null;
            if (popup is null)
            {
                continue;
            }

            DarkBackground.Enable();
            popup.InputData = inputData;
            list[i]!.SetActive(true);
        }
    }

    /// <summary>Switches off every listed popup of type T.</summary>
    public void HideCached<T>()
        where T : Popup<T>
    {
        var list = CachedPopups;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (!IsAlive(list[i]) || list[i]!.GetComponent<T>() is null)
            {
                continue;
            }

            list[i]!.SetActive(false);
            DarkBackground.Disable();
        }
    }

    /// <summary>Hides the cached popups whose object carries this name (popups are named after their class).</summary>
    public void HideCached(string popupName)
    {
        var list = CachedPopups;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (IsAlive(list[i]) && string.Equals(list[i]!.Name, popupName, StringComparison.Ordinal) && list[i]!.ActiveSelf)
            {
                list[i]!.SetActive(false);
                DarkBackground.Disable();
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Canvas = GetComponent<Canvas>();
    }
}
