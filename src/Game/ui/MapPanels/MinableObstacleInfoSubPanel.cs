namespace Graveshift.Ui;

/// <summary>The level of a grave, how much of it is left and how long that will take.</summary>
public partial class MinableObstacleInfoSubPanel : BaseMapObjectInfoSubPanel
{
    public Label levelNumTextMP;

    private Label timeLeftText;
    private SceneObject progressBar;
    private Image progressBarActive;

    public void SetLevelNum(int lvlNum) => levelNumTextMP.Text = lvlNum.ToString();

    public void SetLeftTime(string timeLeftString) => timeLeftText.Text = timeLeftString;

    public void SetProgressPart(double part) => progressBarActive.FillAmount = (float)part;

    public void SetProgressVisible(bool visible) => progressBar.SetActive(visible);
}
