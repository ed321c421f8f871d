namespace Graveshift.Ui;

public abstract partial class ProducerInfoSubPanel
{
    private protected const float BarWidth = 180, BarHeight = 42, BarX = 26;

    /// <summary>The building's level, on the left end of the bar.</summary>
    private protected const float LevelWidth = 72, LevelHeight = 50, LevelX = -82;

    /// <summary>The bar lies on the building's lower edge and the level-up strip in the row below.</summary>
    private protected const float BarY = -90, StripY = -158;

    /// <summary>The cycle's bar with its text. The groove stays when the bar is hidden for a full cart.</summary>
    private protected UiBox Cycle(Tone tone, float width = BarWidth)
    {
        producingProgressBarActiveWhite = Kit.Frame(Theme.Grey.Bar, 0, 0).Tinted(Color.White.WithAlpha(0.6f)).Filling(5);
        (producingProgressBarActiveWhite.Fill, producingProgressBarActiveWhite.FillAmount) = (FillMode.Horizontal, 0);
        producingProgressBar = Kit.Bar(tone, width, BarHeight, out producingProgressBarActive).With(producingProgressBarActiveWhite).Object;
        producingProgressBarActive.FillAmount = 0;
        return Kit.Groove(width, BarHeight,
            producingProgressBar,
            currentProducingMoneyAmount = Kit.Text(width - 36, BarHeight, 29).At(6, 0)).Box;
    }

    private protected UpgradeBuildingLvlSubPanel Strip()
    {
        var level = Kit.Text(LevelWidth - 10, LevelHeight, 30);
        var badge = Kit.Frame("GUI/Hud/level_badge", LevelWidth, LevelHeight, level).At(LevelX, BarY - StripY);
        return producingLvlUpPanel = UpgradeBuildingLvlSubPanel.Build(OnLvlUpClick, level).With(badge).At(0, StripY);
    }
}
