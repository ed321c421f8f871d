namespace Graveshift.Engine.Ui;

/// <summary>Fades or switches off everything below it at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of all that is drawn below.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false the controls below do nothing, but still keep touches from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false touches pass through.</summary>
    public bool BlocksTouches { get; set; } = true;
}
