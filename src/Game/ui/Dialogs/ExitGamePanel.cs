namespace Graveshift.Ui;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed partial class ExitGamePanel : BaseGUIPanel
{
    public void OnLeaveButtonClick() => Device.Quit();

    public void OnStayButtonClick() => Hide();
}
