namespace Graveshift.Ui;

/// <summary>A screen that covers a change of scene; it is visible while its object is active.</summary>
public partial class LoadingScreenBase : Component
{
    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);
}
