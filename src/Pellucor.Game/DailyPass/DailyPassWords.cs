using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>The pass's words: the current language's text of a key, else the English one, else the built-in word.</summary>
public static class DailyPassWords
{
    public static string Get(string key, string builtIn)
    {
        var text = LocalizationManager.GetLocalizedString(key);
        if (text != key)
            return text;
        text = LocalizationManager.GetLocalizedString(key, SystemLanguage.English);
        return text != key ? text : builtIn;
    }
}
