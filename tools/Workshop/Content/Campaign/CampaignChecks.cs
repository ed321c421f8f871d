/*
 * Checks the campaign's content in two independent passes that report through the Lint they are
 * given. One goes through the card list, for pictures, texts, prices and buffs, and the other runs
 * a SheetCheck on each level number.
 */
namespace Graveshift.Workshop;

/// <summary>Checks the links of the cards, and of every level sheet, main or event, as the game will read it.</summary>
public static class CampaignChecks
{
    [ChecksContent]
    private static void Cards(Lint lint)
    {
        foreach (var card in lint.Db.cardMetasList)
        {
            lint.Picture(card.mainIconPath, card.id);
            lint.Picture(card.titleIconPath, card.id);
            foreach (var key in
                new[] { card.titleLocale, card.nameLocale, card.descriptionLocale, card.buffTypeLocale, card.buffTypeHintLocale })
                lint.Text(key, card.id);
            // The price table is found by upgradeDataId and must reach at least the card's top
            // level: a card with maxUpgradeLvl 10 fails if its prices stop at 9.
            lint.Require(lint.Db.cardsLevelsData[card.upgradeDataId].maxLvl >= card.maxUpgradeLvl, $"{card.id}: its prices end too soon");
            var buffs = Enumerable.Range(1, card.maxUpgradeLvl).Select(lvl => lint.Db.CreateCardBuff(new() { id = card.id, lvl = lvl }));
            lint.Require(
                buffs.All(buff => buff is { HasModifiers: true, multiplier: not 0, divider: not 0 }),
                $"{card.id}: it has no value at one of its levels");
        }

        // Each shared picture is reported once, with all its cards in one message.
        foreach (var sharers in lint.Db.cardMetasList.GroupBy(card => card.mainIconPath).Where(group => group.Count() > 1))
            lint.Require(false, $"{string.Join(" and ", sharers.Select(card => card.id))} share a picture");
    }

    [ChecksContent]
    private static void Levels(Lint lint)
    {
        // Union drops repeats, so a number found in both sources, or in several event rows, is
        // checked once.
        foreach (var number in Enumerable.Range(1, DB.MainLevelsCount).Union(lint.Db.eventsSettings.Select(row => row.levelNumId)))
            lint.Attempt($"level {number}", () => new SheetCheck(lint, number).Run());
    }
}
