namespace Zanvori.Engine.UI;

/// <summary>A control that brings its looks up to date in the layout pass, after its subtree is laid out.</summary>
internal interface IUiRefresh
{
    void Refresh(UiSystem ui);
}
