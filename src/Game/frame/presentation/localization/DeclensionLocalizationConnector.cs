namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>
/// Shows the grammatical form of a word that fits the number on a neighbouring label: English singular or plural,
/// the three Russian forms. The entry carries the forms separated by ";". The number is read again every second.
/// </summary>
public class DeclensionLocalizationConnector : ExtendedLocalizationConnector
{
    private float _cashedNumber;
    private float _number;
    private string? _formsSource;
    private string[] _forms = [];
    private float _sinceNumberRead;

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

        // The forms are cut once per wording: a number that changes while the reels turn picks among the same strings.
        if (!ReferenceEquals(text, _formsSource))
        {
            _forms = text.Split(';');
            _formsSource = text;
        }

        var forms = _forms;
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

    /// <summary>The bound wording with all its forms, so the form is chosen again for the number shown now.</summary>
    protected override string TextToShowAgain => SourceText.Length > 0 ? SourceText : ResultText;

    protected override void SafeStart()
    {
        base.SafeStart();
        if (TextNumber is not null && TryReadNumber(cutAtPoint: true, out var parsed))
        {
            _cashedNumber = parsed;
        }
    }

    // The number is watched from the frame loop rather than by a routine: switching the object off would end a
    // routine for good, and the strip's cards are switched off and on as they take turns.
    protected override void Update()
    {
        if (!UpdateThisTextRealTime || !IsStartedSafely)
        {
            return;
        }

        _sinceNumberRead += Time.DeltaTime;
        if (_sinceNumberRead < 1f)
        {
            return;
        }

        _sinceNumberRead = 0f;
        CheckNumber();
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

    private void CheckNumber()
    {
        if (!TryReadNumber(cutAtPoint: false, out var parsed))
        {
            return;
        }

        _number = parsed;
        if (parsed == _cashedNumber)
        {
            return;
        }

        _cashedNumber = parsed;
        if (SourceText.Length > 0)
        {
            SetText(SourceText);
        }
        else
        {
            UpdateLocalizationData();
        }
    }
}
