namespace Pellucor.Game.Foundation;

/// <summary>The languages by the numbers under which the preferences store them.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Latvian = 24,
    Lithuanian = 25,
    Polish = 27,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    Hindi = 42,
    Unknown = 43,
}
