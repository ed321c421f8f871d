namespace Graveshift.Ui;

/// <summary>The level of a grave, how much of it is left and how long that will take.</summary>
public partial class MinableObstacleInfoSubPanel : BaseMapObjectInfoSubPanel
{
    public Label levelNumTextMP;

    private Label timeLeftText;
    private SceneObject progressBar;
    private Image progressBarActive;

    /// <summary>Hidden while the digging goes on, when it would lie on the face of a worker below.</summary>
    private protected Label? idleOnlyText;

    private bool isBehindWorker;

    public void SetLevelNum(int lvlNum) => levelNumTextMP.Text = lvlNum.ToString();

    /// <summary>A worker stands in front, and a text at the foot of the grave would lie on his helmet.</summary>
    public void SetBehindWorker(bool behind) => isBehindWorker = behind;

    public void SetLeftTime(string timeLeftString)
    {
        timeLeftText.Text = timeLeftString;
        idleOnlyText?.Enabled = timeLeftString.Length == 0 && !isBehindWorker;
    }

    public void SetProgressPart(double part) => progressBarActive.FillAmount = (float)part;

    public void SetProgressVisible(bool visible) => progressBar.SetActive(visible);
}
