/*
 * Appends clashing rows to a copy of the game's content and starts a game on that copy, so the
 * real tables stay untouched. One clash lets the game boot with an error, the other ends the load.
 */
namespace Graveshift.Tests;

/// <summary>What the load makes of rows that clash.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void A_repeated_key_keeps_the_later_row_but_a_repeated_chest_the_earlier()
    {
        using var content = TemporaryFolder.CopyOf(Content.FindFolder());
        Append(content, "MapShortcuts", """{"shortName":"twin","objectPresetId":"first"},{"shortName":"twin","objectPresetId":"second"}""");
        Append(content, "Chests_Level1", """{"id":7,"Elixir":1,"PlaceType":"Burried"}""");
        Append(content, "Chests_Level2", """{"id":7,"Elixir":2,"PlaceType":"Burried"}""");
        using var game = new Driver(new DriverOptions { ContentFolder = content.Path }).Boot();

        Assert.Equal("second", Db.GetObjectPresetId("twin"));
        // The common table keeps the chest that came first, while the list of level 2 still holds
        // its own row.
        Assert.Equal((1, 2), (Db.allChests[7].Elixir, Db.chestsDataByLvl[2][^1].Elixir));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_siege_card_with_a_main_cards_id_ends_the_load()
    {
        using var content = TemporaryFolder.CopyOf(Content.FindFolder());
        Append(content, "SiegeCards", $$"""{"id":"{{MainCards.ForgeId}}"}""");
        using var game = new Driver(new DriverOptions { ContentFolder = content.Path });
        // Waits instead of booting, since this load never finishes; the reason is then read from
        // the run.
        game.Wait(10);

        Assert.Contains("SiegeCards", game.Run.Failure);
    }

    private static void Append(TemporaryFolder content, string sheet, string rows)
    {
        var file = Path.Combine(content.Path, $"{DB.SheetsFolder}{sheet}.json");
        // Cuts the closing bracket off so rows can be added. An empty sheet leaves just "[", which
        // must not be followed by a comma.
        var listed = File.ReadAllText(file).TrimEnd().TrimEnd(']').TrimEnd();
        File.WriteAllText(file, listed == "[" ? $"[{rows}]" : $"{listed},{rows}]");
    }
}
