namespace Graveshift.Store;

/// <summary>A small tile that counts an offer's time down and opens its popup.</summary>
public sealed partial class BaseMicroOfferGUIItem : ListableGUIItem<SpecialOffer>
{
    private const int TimerFrames = 23;

    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;

    private RawImage? microIcon;
    private Label? timeLeftText;

    public override void SetupItem(SpecialOffer dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
        if (!string.IsNullOrEmpty(dataItem.microIconPath))
            microIcon?.LoadAsync(dataItem.microIconPath);
        UpdateTimeLeft();
    }

    public void OnMainButtonClick()
    {
        // The tile of an offer that was just taken stays until its owner next looks.
        if (gdManager.userDataController.specialOffersController.CanBeTaken(dataItem))
            guiManager.Show<SpecialOffersPanel>().ShowSpecialOffer(dataItem.id, StatManager.OSS_AD_BUFF_PANEL);
    }

    /// <summary>Puts a tile of the template that the offer names under the parent.</summary>
    internal static SceneObject? CopyFor(SpecialOffer offer, SceneItem parent)
    {
        var tile = OfferTemplates.Copy(offer.microOffersPanelPrefabPath, parent);
        tile?.Get<BaseMicroOfferGUIItem>().SetupItem(offer);
        return tile;
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(TimerFrames) && dataItem != null)
            UpdateTimeLeft();
    }

    private void UpdateTimeLeft() => timeLeftText?.Text =
        gdManager.userDataController.specialOffersController.GetTimeLeftForSpecialOffer(dataItem.id).TotalSeconds.ToShortTimeLeft();
}
