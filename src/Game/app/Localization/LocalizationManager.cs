/*
 * Loads one language table at a time into the static locales and answers key lookups from it. The
 * first lookup or language change creates the instance, whose constructor picks the stored
 * language, else the device's, else English, and calls SetLanguage. That reads the table through
 * ReadTable, falls back to English if need be, refills locales and raises onLanguageChanged. The
 * public lookups for levels, chests, cards and mines only build a key and pass it to GetLocale.
 */
using System.Diagnostics.CodeAnalysis;

namespace Graveshift.App;

/// <summary>Turns text keys into the texts of the current language.</summary>
public sealed partial class LocalizationManager
{
    private const Language defaultLanguage = Language.English;
    private const string TablesFolder = "DB/GDDocsImport/";

    /// <summary>
    /// The order is kept, so GetSupportedLanguages lists the languages as written here.
    /// </summary>
    public static readonly IReadOnlyDictionary<Language, string> supportedLanguages = new OrderedDictionary<Language, string>
    {
        [Language.English] = "ENGLISH",
        [Language.Russian] = "РУССКИЙ",
        [Language.German] = "DEUTSCH",
        [Language.Korean] = "한국어",
        [Language.Japanese] = "日本語",
    };

    private static readonly Dictionary<string, Language> countryCodeToSystemLanguge = new()
    {
        ["en"] = Language.English,
        ["us"] = Language.English,
        ["ru"] = Language.Russian,
        ["ua"] = Language.Russian,
        ["uz"] = Language.Russian,
    };

    /// <summary>
    /// Keys are stored as the table spells them but looked up in lower case, so a table key must be
    /// lower case to be found.
    /// </summary>
    private static readonly Dictionary<string, LocaleHolder> locales = [];
    private static LocalizationManager? instance;

    public LocalizationManager()
    {
        // Must come before SetLanguage, whose CheckIfNeedToInit would otherwise find no instance
        // and construct another, without end.
        instance = this;
        var language = DependencyInjector.Resolve<SettingsManager>().selectedLanguage.GetValue();
        if (language == Language.Unknown)
            language = supportedLanguages.ContainsKey(Device.Language) ? Device.Language : defaultLanguage;
        SetLanguage(language);
    }

    public static event Action? onLanguageChanged;

    public static Language currentLanguage
    {
        get
        {
            CheckIfNeedToInit();
            return field;
        }
        // Unlike the getter, the setter does not initialise, so ReadTable can set the language
        // while the constructor is still running.
        private set;
    }

    public static List<Language> GetSupportedLanguages() => [.. supportedLanguages.Keys];

    /// <summary>The key's text, or the key itself when the table lacks it.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetLocale(string? key)
    {
        CheckIfNeedToInit();
        // A row whose text is null falls back to the key as well, in the caller's spelling.
        return key is null ? null : locales.GetValueOrDefault(key.ToLowerInvariant())?.locale ?? key;
    }

    public static string GetLocaleForGameLevel(int number) => GetFormatted("common_location_name_param", number);

    public static string GetLocaleForLevel(int number) => GetFormatted("common_lvl_param", number);

    public static string GetLocaleForLevelShort(int number) => GetFormatted("common_lvl_short_param", number);

    public static string GetChestNameLocale(LevelChestVisualType visualType) => GetLocale("chest_name_" + LowerName(visualType));

    public static string GetLocaleForCardRarity(CardRarity rarity) => GetLocale("card_rarity_" + LowerName(rarity));

    public static string GetLocaleForMine(int mineType) => GetLocale($"common_mine_{mineType}");

    public static string GetLocaleForLanguage(Language language) => GetLocale("language_" + LowerName(language));

    /// <summary>
    /// Case does not matter: "US" gives English. No code gives null silently, an unlisted one null
    /// with a warning.
    /// </summary>
    public static Language? GetSystemLanguageByCountryCode(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return null;
        if (countryCodeToSystemLanguge.TryGetValue(code.ToLowerInvariant(), out var language))
            return language;

        Log.Warning("Cant find language for country code: " + code);
        return null;
    }

    /// <summary>Switches the texts; storing the player's choice is up to <see cref="SettingsManager"/>.</summary>
    public static void SetLanguage(Language language)
    {
        CheckIfNeedToInit();
        var isSupported = supportedLanguages.ContainsKey(language);
        if (language == Language.Unknown)
            Log.Warning("SetLanguage cant set SystemLanguage.Unknown");
        else if (!isSupported)
            Log.Error($"SetLanguage lang={language} is not supported!");

        // Unknown and unsupported languages go straight to the default table. If the Korean table
        // cannot be read, the second ReadTable loads the English one and sets currentLanguage to
        // English.
        var table = ReadTable(isSupported ? language : defaultLanguage) ?? ReadTable(defaultLanguage);
        // Leaving before Clear keeps the previous texts when no table could be read.
        if (table is null)
            return;

        locales.Clear();
        table.ForEach(AddLocale);
        // Raised only after the refill, so that listeners already read the new texts.
        onLanguageChanged?.Invoke();
    }

    private static void CheckIfNeedToInit() => instance ??= new LocalizationManager();

    private static string GetFormatted(string key, int number) => ExtensionsCommon.TryFormat(GetLocale(key), number);

    private static string LowerName(Enum value) => value.ToString().ToLowerInvariant();

    private static List<LocaleHolder?>? ReadTable(Language language)
    {
        currentLanguage = language;
        var resource = TablesFolder + LowerName(language);
        try
        {
            // A missing resource ends like a JSON null: no table, an error in the log and null for
            // the caller.
            if (GameJson.Deserialize<List<LocaleHolder?>>(Content.LoadText(resource) ?? "") is { } table)
                return table;
        }
        catch (JsonException failure)
        {
            Log.Exception(failure);
        }

        Log.Error("Cant load locales: " + resource);
        return null;
    }

    private static void AddLocale(LocaleHolder? row)
    {
        // Faulty rows are skipped and the rest still load; of two rows with the same key the first
        // one stays.
        if (string.IsNullOrEmpty(row?.key))
            Log.Error($"null key in locales for language {currentLanguage}");
        else if (!locales.TryAdd(row.key, row))
            Log.Error($"locales already contains key={row.key}, old val = {locales[row.key].locale} new val = {row.locale}");
    }
}
