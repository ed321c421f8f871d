namespace Graveshift.Ui;

/// <summary>Tells the player who has reached the last gate that no level lies behind it yet.</summary>
public sealed partial class UnderConstructionPanel : BaseGUIPanel
{
    private const float SignTime = 0.5f;

    private RigFigure zombieOperator;
    private SceneObject constructionSign;

    public void OnCloseButtonClick() => Hide();

    protected override void OnEnabled()
    {
        zombieOperator.PlayStartThenIdle("Operator_super_");
        constructionSign.KillTweens();
        constructionSign.SetScale(0);
        constructionSign.TweenScale(1, SignTime);
        constructionSign.PunchScale(new Vector3(-0.1f), SignTime, vibrato: 7).Delayed(SignTime);
    }

    protected override void OnDisabled() => zombieOperator.Clear();
}
