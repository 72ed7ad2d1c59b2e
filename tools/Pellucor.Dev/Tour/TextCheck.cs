namespace Pellucor.Dev.Tour;

/// <summary>Finds the texts on screen that a player should never see: cut off, raw keys, or missing letters.</summary>
public static class TextCheck
{
    public static IEnumerable<string> Problems()
    {
        foreach (var label in SceneManager.FindAll<Label>())
        {
            if (label.Owner.GetInParent<Canvas>() is null || UiQuery.Alpha(label.Owner) < 0.05f)
                continue;
            var text = label.ShownText.Length > 40 ? label.ShownText[..40] + "…" : label.ShownText;
            if (label.ShowsRawKey)
                yield return $"{label.Owner.Path} shows the raw key \"{label.Key}\"";
            else if (label.HasMissingGlyphs)
                yield return $"{label.Owner.Path} has letters no font can draw: \"{text}\"";
            else if (label.Overflows)
                yield return $"{label.Owner.Path} overflows its box: \"{text}\"";
        }
    }
}
