namespace Graveshift.Ui;

/// <summary>The opening comic, read frame by frame with the music off.</summary>
public sealed partial class InitialComicsPanel : BaseGUIPanel
{
    // By page number; there is no page 0.
    private static readonly int[] framesPerPage = [0, 5, 4, 3, 3];

    private RigFigure comicsSG;
    private int currentPage;
    private int currentFrame;

    public override void Hide()
    {
        base.Hide();
        ReportToTutorial(ActivationConditionType.InitialComicsClosed);
        soundManager.SetMusicMuted(false);
    }

    public void OnNextButtonClick()
    {
        if (currentFrame < framesPerPage[currentPage])
            PlaySlide(currentPage, currentFrame + 1);
        else if (currentPage < framesPerPage.Length - 1)
            PlaySlide(currentPage + 1, 1);
        else
            Hide();

        soundManager.PlayButtonClickSound(null);
    }

    public void OnCloseButtonClick() => Hide();

    protected override void OnEnabled()
    {
        comicsSG.SetActive(true);
        PlaySlide(1, 1);

        // Muted apart from the volume setting, which would keep the 0 if the player quit now.
        soundManager.SetMusicMuted(true);
    }

    protected override void OnDisabled() => soundManager.OrNull()?.SetMusicMuted(false);

    private void PlaySlide(int page, int frame)
    {
        (currentPage, currentFrame) = (page, frame);
        string Clip(string ending) => $"page{page}_frame{frame}_{ending}";

        if (page == 1 && frame == 1)
        {
            comicsSG.Clear();
            comicsSG.Set("empty", loop: false);
            comicsSG.Queue(Clip("start"), loop: false);
        }
        else
        {
            comicsSG.Set(Clip("start"), loop: false);
        }

        comicsSG.Queue(Clip("idle"), loop: true);
    }
}
