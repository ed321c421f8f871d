namespace Graveshift.Ui;

/// <summary>Says that a gate opens only once all the mines before it are running.</summary>
public sealed partial class RunAllMinesPanel : BaseGUIPanel;
