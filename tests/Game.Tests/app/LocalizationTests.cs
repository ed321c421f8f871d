/*
 * Writes small language tables into the data folder and checks what LocalizationManager reads from
 * them. The constructor points the content folder there and supplies English, and tests add or
 * spoil tables before they switch the language. Loaded texts stay in use until another table loads
 * successfully.
 */
namespace Graveshift.Tests;

/// <summary>Choosing a language and reading its texts.</summary>
public sealed class LocalizationTests : AppTest
{
    private readonly string tables;

    public LocalizationTests()
    {
        // Has to come before the first lookup, which would otherwise read tables from another
        // folder.
        Content.Folder = DataFolder;
        tables = Directory.CreateDirectory(Path.Combine(DataFolder, "DB", "GDDocsImport")).FullName;
        Table("english", """[{"key":"title","locale":"Title"},{"key":"common_lvl_param","locale":"Level {0}"}]""");
    }

    [Fact]
    public void The_players_choice_is_stored_and_announced()
    {
        Table("german", """[{"key":"title","locale":"Titel"},{"key":"title","locale":"Second"}]""");
        // Keys are found in any letter case, and the level goes into the {0} of its text.
        Assert.Equal(("Title", "Level 5"), (LocalizationManager.GetLocale("TITLE"), LocalizationManager.GetLocaleForLevel(5)));

        var changes = 0;
        LocalizationManager.onLanguageChanged += () => changes++;
        DependencyInjector.Resolve<SettingsManager>().SetLanguage(Language.German);

        // The first of two equal keys wins and the second is logged. An unknown key comes back
        // unchanged, in its own letter case.
        Assert.Equal(("Titel", "No_Such"), (LocalizationManager.GetLocale("title"), LocalizationManager.GetLocale("No_Such")));
        Assert.Equal((1, 15), (changes, Prefs.GetInt("selectedLanguage")));
        Assert.StartsWith("locales already contains key=title", Assert.Single(Errors));
    }

    [Fact]
    public void A_broken_table_gives_way_to_English_and_then_to_the_texts_in_use()
    {
        // German is cut off, so the manager falls back to English and makes it the current
        // language.
        Table("german", "[{\"key\":");
        LocalizationManager.SetLanguage(Language.German);
        Assert.Equal((Language.English, "Title"), (LocalizationManager.currentLanguage, LocalizationManager.GetLocale("title")));

        // Now neither table can be used, and the English texts loaded before remain.
        Table("english", "{}");
        LocalizationManager.SetLanguage(Language.German);
        Assert.Equal("Title", LocalizationManager.GetLocale("title"));
        Assert.Contains("Cant load locales: DB/GDDocsImport/english", Errors);
    }

    [Fact]
    public void A_line_keeps_quoted_commas_and_quotes() =>
        Assert.Equal(["a", "b, \"c\"", "d\ne", ""], LocalizationManager.ParseLine("a,\"b, \"\"c\"\"\",d\\ne,"));

    private void Table(string language, string json) => File.WriteAllText(Path.Combine(tables, language + ".json"), json);
}
