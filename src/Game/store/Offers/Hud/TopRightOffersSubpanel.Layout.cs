namespace Graveshift.Store;

public sealed partial class TopRightOffersSubpanel
{
    /// <summary>A column that grows down from its top.</summary>
    public static TopRightOffersSubpanel Build()
    {
        var strip = new TopRightOffersSubpanel();
        strip.offersParent = Kit.Column(12, strip).Pivoted(Anchor.Top);
        return strip;
    }
}
