namespace Graveshift.Ui;

/// <summary>What a step points at: a control, or failing that a thing on the map.</summary>
public sealed class InputHighlight
{
    public GuiElementHighlight guiElement;
    public GameElementHighlight gameElement;
}
