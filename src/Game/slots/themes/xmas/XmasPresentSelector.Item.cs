namespace SlotClient.Game.Slots.Themes.Xmas;

public sealed partial class XmasPresentSelector
{
    /// <summary>One present of the pick: its place, its button, the count and its caption, hidden until it opens.</summary>
    public sealed class Item
    {
        /// <summary>Colour of the picked present's texts.</summary>
        public static readonly Color WinColor = Color.White;

        /// <summary>Colour of the texts of a present not picked.</summary>
        public static readonly Color MissColor = new(0.6f, 0.6f, 0.64f);

        /// <summary>Seconds a text takes to grow in.</summary>
        public const float GrowSeconds = 0.5f;

        public int Index { get; init; }

        public Button? Button { get; init; }

        public Text? TxtValue { get; init; }

        public Text? TxtFreeSpins { get; init; }

        /// <summary>The present's picture, shut until it opens.</summary>
        public Image? Picture { get; init; }

        public Sprite? Shut { get; init; }

        public Sprite? Open { get; init; }

        /// <summary>The present is open.</summary>
        public bool IsOpen { get; private set; }

        /// <summary>It opened as the picked one.</summary>
        public bool ShownAsWin { get; private set; }

        /// <summary>Both texts hidden, the present shut.</summary>
        public void Reset()
        {
            TxtValue?.GameObject.SetActive(false);
            TxtFreeSpins?.GameObject.SetActive(false);
            IsOpen = false;
            ShownAsWin = false;
            if (Picture is { } picture && Shut is { } shut)
            {
                picture.Sprite = shut;
            }
        }

        /// <summary>Opens the present with the count, white for the won one and grey otherwise, each text growing in.</summary>
        public void Show(long value, bool win)
        {
            IsOpen = true;
            ShownAsWin = win;
            if (Picture is { } picture && Open is { } open)
            {
                picture.Sprite = open;
            }

            if (TxtValue is { } text)
            {
                text.SetText(ConvertUtil.ConvertN0(value));
            }

            foreach (var label in (ReadOnlySpan<Text?>)[TxtValue, TxtFreeSpins])
            {
                if (label is null)
                {
                    continue;
                }

                label.Color = win ? WinColor : MissColor;
                label.Transform.LocalScale = Vector3.Zero;
                label.GameObject.SetActive(true);
                label.Transform.TweenScale(Vector3.One, GrowSeconds).SetLink(label.GameObject);
            }
        }
    }
}
