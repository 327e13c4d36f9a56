using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// A control the pointer can work: interactable or not, with a target graphic tinted
/// by its state (normal, under the pointer, pressed, disabled). A control is not
/// interactable while a canvas group above it says so.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IUiRefresh
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic recoloured by the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorTint Colors { get; set; } = ColorTint.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => RectTransform.Of(Owner);

    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    protected internal override void Awake()
    {
        RectTransform.Of(Owner);
        TargetGraphic ??= DefaultTargetGraphic();
    }

    protected virtual Graphic? DefaultTargetGraphic() => GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsPointerInside = false;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => IsPressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    void IUiRefresh.Refresh(UiSystem ui)
    {
        if (TargetGraphic is { } g && g.IsAlive)
        {
            g.Tint = !IsInteractable() ? Colors.Disabled : IsPressed ? Colors.Pressed : IsPointerInside ? Colors.Highlighted : Colors.Normal;
        }
        RefreshControl(ui);
    }

    /// <summary>Brings the control's own looks up to date after layout.</summary>
    protected virtual void RefreshControl(UiSystem ui) { }
}
