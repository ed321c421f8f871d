/*
 * Looks up the texture for coinType through the GUI manager on the first frame, after a level is
 * loaded, and when the type is changed.
 */
namespace Graveshift.Ui;

/// <summary>Shows a currency's icon as it looks in the game being played.</summary>
public sealed class MultiCoinsIcon : Component
{
    public CoinBaseType coinType;
    public RawImage icon;

    [Dependency] private GUIManager guiManager;

    public RawImage Icon => icon;

    public static MultiCoinsIcon Build(CoinBaseType coinType, float size)
    {
        var icon = Kit.Slot(size, size);
        return icon.Object.Add(new MultiCoinsIcon { coinType = coinType, icon = icon });
    }

    public void UpdateIcon()
    {
        // SetCoinType may be called before the first frame, so the manager is injected here and
        // not just in OnFirstFrame.
        this.MakeDependenciesInjected();
        icon.Texture = guiManager.GetSmallCoinsIconByType(coinType);
    }

    public void SetCoinType(CoinBaseType newCoinType)
    {
        coinType = newCoinType;
        UpdateIcon();
    }

    protected override void OnFirstFrame()
    {
        UpdateIcon();
        GameController.onAfterLevelLoadedAndCreated += UpdateIcon;
    }

    /// <summary>
    /// The event is reached through the class, so a handler left on it would outlive this icon.
    /// </summary>
    protected override void OnDestroyed() => GameController.onAfterLevelLoadedAndCreated -= UpdateIcon;
}
