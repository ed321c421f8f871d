namespace Graveshift.Store;

public sealed partial class NoAdOfferSmallLoader
{
    /// <summary>A place for the banner in a popup's column; it has no height while there is no banner.</summary>
    public static NoAdOfferSmallLoader Build(BaseGUIPanel owner) => Kit.Column().Add(new NoAdOfferSmallLoader { ownerPanel = owner });
}
