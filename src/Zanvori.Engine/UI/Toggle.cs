namespace Zanvori.Engine.UI;

/// <summary>
/// An on/off switch. A click by the user flips it and calls <see cref="OnValueChanged"/>;
/// setting <see cref="IsOn"/> from code changes it silently. Its target graphic is the
/// child "Background" when there is one; <see cref="Checkmark"/> shows while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => SetIsOn(value, notify: false);
    }

    public void SetIsOn(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        ShowCheckmark();
        if (notify)
        {
            OnValueChanged.Invoke(isOn);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            SetIsOn(!isOn, notify: true);
        }
    }

    protected internal override void Awake()
    {
        base.Awake();
        ShowCheckmark();
    }

    protected override Graphic? DefaultTargetGraphic() =>
        Transform.Find("Background")?.Owner.GetComponent<Graphic>() ?? base.DefaultTargetGraphic();

    protected override void RefreshControl(UiSystem ui) => ShowCheckmark();

    private void ShowCheckmark()
    {
        if (Checkmark is { } c && c.IsAlive)
        {
            c.Enabled = isOn;
        }
    }
}
