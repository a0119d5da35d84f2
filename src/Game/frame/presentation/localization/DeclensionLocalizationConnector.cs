namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>
/// Shows the grammatical form of a word that fits the number on a neighbouring label: English singular or plural,
/// the three Russian forms. The entry carries the forms separated by ";". The number is read again every second.
/// </summary>
public class DeclensionLocalizationConnector : ExtendedLocalizationConnector
{
    private float _cashedNumber;
    private float _number;

    /// <summary>When set, the number is read again every second; on by default.</summary>
    public bool UpdateThisTextRealTime { get; set; } = true;

    /// <summary>The label showing the number the word belongs to (template data).</summary>
    public Text? TextNumber { get; set; }

    /// <summary>The number last acted on.</summary>
    public float CashedNumber => _cashedNumber;

    /// <summary>The number last parsed.</summary>
    public float Number => _number;

    /// <summary>The plural when the number is above 1, else the singular.</summary>
    public static string GetEngDeclension(float number, string singular, string plural) => number > 1f ? plural : singular;

    /// <summary>The Russian rule: 11 to 19 take the third form; else by the last digit 1 the first, 2 to 4 the second, others the third.</summary>
    public static string GetRusDeclension(float number, string nominativ, string genetiv, string plural) =>
        RussianFormIndex(number) switch
        {
            0 => nominativ,
            1 => genetiv,
            _ => plural,
        };

    public override void SetText(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var forms = text.Split(';');
        if (TryReadNumber(cutAtPoint: true, out var parsed))
        {
            _number = parsed;
        }

        string form;
        if (LocalizationConfig.CurrentLanguage == LanguageId.En && forms.Length == 2)
        {
            form = GetEngDeclension(_number, forms[0], forms[1]);
        }
        else if (forms.Length == 3)
        {
            form = GetRusDeclension(_number, forms[0], forms[1], forms[2]);
        }
        else
        {
            form = forms[0];
        }

        base.SetText(form);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        if (TextNumber is not null && TryReadNumber(cutAtPoint: true, out var parsed))
        {
            _cashedNumber = parsed;
        }

        if (UpdateThisTextRealTime)
        {
            StartRoutine(CheckNumberEverySecond());
        }
    }

    private static int RussianFormIndex(float number)
    {
        var n = number % 100f;
        if (n >= 11f && n <= 19f)
        {
            return 2;
        }

        return ((int)n % 10) switch
        {
            1 => 0,
            2 or 3 or 4 => 1,
            _ => 2,
        };
    }

    private bool TryReadNumber(bool cutAtPoint, out float value)
    {
        value = 0f;
        var label = TextNumber;
        if (label is null || !IsAlive(label))
        {
            return false;
        }

        ReadOnlySpan<char> text = label.Value;
        if (cutAtPoint)
        {
            var point = text.IndexOf('.');
            if (point >= 0)
            {
                text = text[..point];
            }
        }

        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out value);
    }

    private IEnumerator CheckNumberEverySecond()
    {
        while (true)
        {
            if (TryReadNumber(cutAtPoint: false, out var parsed))
            {
                _number = parsed;
                if (parsed != _cashedNumber)
                {
                    _cashedNumber = parsed;
                    UpdateLocalizationData();
                }
            }

            yield return RoutineHelper.WaitSecond;
        }
    }
}
