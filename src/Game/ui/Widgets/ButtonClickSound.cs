namespace Graveshift.Ui;

/// <summary>Makes the button beside it click.</summary>
public sealed class ButtonClickSound : Component
{
    /// <summary>Clips to choose from; when empty, the usual clicks.</summary>
    public List<AudioClip> randomClickSound = [];

    [Dependency] private SoundManager? m_soundManager;

    private bool initialized;

    public void Init()
    {
        if (initialized)
            return;

        initialized = true;
        Find<Button>()?.Clicked += PlayClick;
    }

    protected override void OnFirstFrame()
    {
        this.MakeDependenciesInjected();
        Init();
    }

    private void PlayClick() => m_soundManager?.PlayButtonClickSound(UtilsCommon.GetRandom(randomClickSound));
}
