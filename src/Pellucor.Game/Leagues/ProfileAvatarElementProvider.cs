namespace Pellucor.Game.Leagues;

/// <summary>A set of avatar elements; an id that none carries gives the first, which is the fallback.</summary>
public sealed class ProfileAvatarElementProvider
{
    private readonly ProfileAvatarElement[] _all;

    public ProfileAvatarElementProvider(IEnumerable<ProfileAvatarElement> elements)
    {
        _all = [.. elements];
        if (_all.Length == 0)
            throw new ArgumentException("An avatar set needs at least one element.", nameof(elements));
    }

    public int TotalAmount => _all.Length;

    public ProfileAvatarElement GetElement(string id)
    {
        foreach (var element in _all)
            if (string.Equals(element.ID, id, StringComparison.Ordinal))
                return element;
        return _all[0];
    }

    public ProfileAvatarElement GetElement(int index) => _all[index];
}
