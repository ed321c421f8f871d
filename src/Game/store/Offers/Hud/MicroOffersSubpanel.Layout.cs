/*
 * Builds the column with the siege button already in it and wires its click; UpdateControls later
 * adds the offer tiles to the same column.
 */
namespace Graveshift.Store;

public sealed partial class MicroOffersSubpanel
{
    /// <summary>A column that grows down from its top.</summary>
    public static MicroOffersSubpanel Build()
    {
        var strip = new MicroOffersSubpanel { siegeButtonOffer = SiegeButtonOffer.Build() };
        strip.offersParent = Kit.Column(20, strip, strip.siegeButtonOffer.Clickable(strip.OnSiegeButtonClick)).Pivoted(Anchor.Top);
        strip.Get<ColumnLayout>().Align = Anchor.TopLeft;
        return strip;
    }
}
