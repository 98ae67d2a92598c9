namespace Ostra.Duderu.UI;

/// <summary>A number that the player types, steps or slides, kept between a floor and a ceiling.</summary>
sealed class CountPicker
{
    readonly TextInput m_inputCount;
    readonly Slider? m_Slider;
    readonly Widget m_btnReduce;
    readonly Widget m_btnAdd;
    int m_CurCount, m_MaxCount;

    public CountPicker(TextInput input, Widget less, Widget more, Slider? slider = null)
    {
        (m_inputCount, m_btnReduce, m_btnAdd, m_Slider) = (input, less, more, slider);
        input.Changed += OnTyped;
        less.Clicked += () => Choose(Value > StepFloor ? Value - 1 : Value);
        more.Clicked += () => Choose(Value + 1);
        slider?.Changed += () => Choose((int)slider.Value);
    }

    /// <summary>The player chose a number.</summary>
    public event Action? Changed;

    public int Value => m_CurCount;
    public int Max => m_MaxCount;

    /// <summary>How low the minus key goes.</summary>
    public int StepFloor { get; init; }

    /// <summary>Whether a typed number outside 1 to <see cref="Max"/> is refused, rather than brought into range.</summary>
    public bool RefusesOutOfRange { get; init; }

    /// <summary>Whether the keys go pale at the limits; off for keys whose owner swaps their pictures.</summary>
    public bool GraysKeys { get; init; } = true;

    public void Reset(int value, int max)
    {
        m_MaxCount = Math.Max(0, max);
        Show(value);
    }

    public void Choose(int value)
    {
        Show(value);
        Changed?.Invoke();
    }

    void OnTyped()
    {
        var typed = BigInteger.TryParse(m_inputCount.Text, out var number) ? int.CreateSaturating(number) : 0;
        if (RefusesOutOfRange && (typed < 1 || typed > Max))
            Show(Value);
        else
            Choose(typed);
    }

    void Show(int value)
    {
        m_CurCount = Math.Clamp(value, 0, Max);
        m_inputCount.Text = Value.ToString();
        m_Slider?.Max = Max;
        m_Slider?.Value = Value;
        if (!GraysKeys)
            return;
        m_btnReduce.Grayed = Value <= StepFloor;
        m_btnAdd.Grayed = Value >= Max;
    }

    /// <summary>Binds the amount row of a trading window.</summary>
    public static CountPicker WithSlider(Component content, bool refusesOutOfRange) =>
        new(content.Get<TextInput>("inputNum"), content.Get("jianBtn"), content.Get("jiaBtn"), content.Get<Slider>("ItemSlider"))
        {
            RefusesOutOfRange = refusesOutOfRange,
        };
}
