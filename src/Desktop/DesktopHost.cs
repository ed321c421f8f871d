/*
 * Ties the game to the desktop through SDL and .NET. The language is worked out once, when the
 * object is made, while the device id and the clipboard are read anew at each use.
 */
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>The desktop's language, clipboard and browser.</summary>
internal sealed unsafe class DesktopHost : IHost
{
    public Language Language { get; } = PreferredLanguage();

    // Hashed, so that it does not spell out whose machine it is.
    public string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)));

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    private static Language PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first locale counts, and its country is ignored: a list of French, then German
        // gives Unknown. The code becomes a managed string here, before the native list is freed.
        var code = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code switch
        {
            "en" => Language.English,
            "de" => Language.German,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "ru" => Language.Russian,
            "tr" => Language.Turkish,
            _ => Language.Unknown,
        };
    }
}
