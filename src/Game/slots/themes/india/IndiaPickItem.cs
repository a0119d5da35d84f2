namespace SlotClient.Game.Slots.Themes.India;

/// <summary>One face-down symbol of the India free-spin pick: a button that turns to show the symbol it is given.</summary>
public sealed class IndiaPickItem : Component
{
    /// <summary>The item's place in the overlay, from 0.</summary>
    public int Number { get; set; }

    /// <summary>The symbol the item shows once turned, -1 before the pick.</summary>
    public int IconId { get; set; } = -1;

    /// <summary>The face-down back.</summary>
    public Image? Back { get; set; }

    /// <summary>The symbol's face.</summary>
    public Image? Face { get; set; }

    /// <summary>Turns the item to show its symbol with the machine's picture of it.</summary>
    public void Reveal(Sprite? picture)
    {
        if (Face is not null)
        {
            Face.Sprite = picture;
            Face.GameObject.SetActive(picture is not null);
        }

        Back?.GameObject.SetActive(false);
        Transform.LocalScale = new Vector3(0.2f, 1f, 1f);
        Transform.TweenScale(Vector3.One, IndiaPickMechanics.TurnSeconds).SetEase(Ease.OutBack).SetLink(this);
    }

    protected override void OnDestroy()
    {
        Back = null;
        Face = null;
    }
}
