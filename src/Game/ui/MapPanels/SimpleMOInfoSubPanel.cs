namespace Graveshift.Ui;

/// <summary>The level badge of a worker or a bomb.</summary>
public sealed partial class SimpleMOInfoSubPanel : BaseMapObjectInfoSubPanel
{
    private Label levelNumText;

    public void SetLevelNum(int lvlNum) => levelNumText.Text = lvlNum.ToString();
}
