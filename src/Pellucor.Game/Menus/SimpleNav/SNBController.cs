/*
 * Builds and lays out the bottom bar, and holds which category is selected. Enabling the one live
 * instance starts Show, which on its first run measures the container, makes a button for each
 * entry of Categories and lets Organise fix their order. From then on a tap reaches the
 * CurrentCategory setter, which resizes the buttons, moves the cursor and raises
 * UIEvents.OnBottomBarCategoryChanged. The widths all come from Visuals and the number of buttons,
 * so they mean something only after Show has run. The static methods answer questions about a
 * category for the buttons and hold no state.
 */
using System.Collections;
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The simple bottom bar: it builds its category buttons from the player's progress, keeps play in the middle with as
/// many buttons on each side (filling the shorter side with "Coming Soon"), slides a cursor under the selected button
/// and reports every selection, as the tab bar does.
/// </summary>
public sealed class SNBController : Component
{
    public SNBVisualConfiguration Visuals { get; init; } = new();

    public required ButtonDefinition CommingSoonDefinition { get; init; }

    public required IReadOnlyList<ButtonDefinition> ButtonDefinitions { get; init; }

    public required Transform ButtonParent { get; init; }

    public required Rect ButtonContainer { get; init; }

    public required Template<SNBCategoryButton> CategoryButtonTemplate { get; init; }

    public required Rect Cursor { get; init; }

    public required CanvasGroup Group { get; init; }

    private readonly List<SNBCategoryButton> Buttons = [];
    private ButtonCategory _currentCategory = ButtonCategory.Home;

    public bool Initialised { get; private set; }

    public static SNBController? Instance { get; private set; }

    /// <summary>
    /// The static reference would otherwise outlive a runtime reset and make the next bar take
    /// itself for a duplicate.
    /// </summary>
    static SNBController() => Runtime.OnReset(() => Instance = null);

    public IReadOnlyList<SNBCategoryButton> CategoryButtons => Buttons;

    protected override void OnCreate()
    {
        // A duplicate switches itself off; an instance that no longer exists is simply replaced.
        if (Instance.Exists() && Instance != this)
        {
            Owner.SetActive(false);
            return;
        }
        Instance = this;
    }

    protected override void OnEnable()
    {
        // Keeps a duplicate from building a second set of buttons.
        if (Instance == this)
            StartRoutine(Show());
    }

    /// <summary>
    /// Setting the category already selected skips the layout but still raises the event, with both
    /// arguments equal.
    /// </summary>
    public ButtonCategory CurrentCategory
    {
        get => _currentCategory;
        set
        {
            var previous = _currentCategory;
            if (value != previous)
            {
                var n = Buttons.Count;
                var u = GetUnselectedWidth();
                // Walks x from the row's left edge, with 0 at its middle. For 5 buttons, a
                // container of 1100 and a scale of 1.5, u is 1100 / 5.5 = 200 and x starts at
                // -550; selecting the third gives -550 + 400 + 150 = 0, the cursor's centre.
                var x = -0.5f * Visuals.GetCursorRange(n);
                foreach (var button in Buttons)
                {
                    var on = button.Data!.Category == value;
                    button.SetHighlight(on, on ? GetSelectedWidth() : u, Visuals.SelectSpeed);
                    if (on)
                    {
                        Tween.KillTarget(Cursor);
                        x += Visuals.SelectScale * u * 0.5f;
                        // The cursor jumps to its new place at once; only its width is animated,
                        // from an unselected button's to the selected one's.
                        Cursor.Position = Cursor.Position with { X = x };
                        Cursor.SizeDelta = Cursor.SizeDelta with { X = u };
                        Cursor.SizeTo(new Vector2(Visuals.SelectScale * u, Cursor.SizeDelta.Y), Visuals.SelectSpeed);
                        x += Visuals.SelectScale * u * 0.5f;
                    }
                    else
                        x += u;
                    // Must follow SetHighlight, which turns off the badge of the selected button;
                    // Refresh then hides it.
                    button.Refresh();
                }
                _currentCategory = value;
            }
            // Raised after the field is stored, so a listener that reads CurrentCategory sees the
            // new value.
            UIEvents.OnBottomBarCategoryChanged?.Invoke(value, previous);
        }
    }

    public float GetUnselectedWidth() => Visuals.GetDefaultSize(Buttons.Count);

    public float GetSelectedWidth() => Visuals.GetSelectedSize(Buttons.Count);

    public void SetCursorColor(Color color) => Cursor.Owner.Get<Image>()!.Color = color;

    private IEnumerator Show()
    {
        if (!Initialised)
        {
            Group.Alpha = 0;
            yield return Wait.EndOfFrame;
            Group.FadeTo(1, 0.2f);
            var screen = UiScreen.PixelSize;
            // Tall screens use the full width whatever was configured: 1080 by 1920 gives 0.5625.
            // This has to precede the first width calculation.
            if (screen.X / screen.Y <= 0.6f)
                Visuals.WidthUsage = 100;
            Visuals.SetParentSize(ButtonContainer.Width);
            var bar = Owner.Get<Rect>()!;
            ButtonContainer.SizeDelta = new Vector2(0, Visuals.HeighUsage / 100 * bar.Height);
            foreach (var category in Categories())
            {
                // A category opened by progress but left without a definition stops the build with
                // an exception that names it.
                var definition = ButtonDefinitions.FirstOrDefault(d => d.Category == category)
                    ?? throw new InvalidOperationException($"SNBController: no button is defined for {category}.");
                Buttons.Add(Make(definition));
            }
            Organise();
            Initialised = true;
        }
        // Runs on every enable, not just the first, and needs the final button count, placeholders
        // included.
        Cursor.SizeDelta = Cursor.SizeDelta with { X = GetSelectedWidth() };
    }

    /// <summary>The categories that the player's progress opens, left to right before organising.</summary>
    public static List<ButtonCategory> Categories()
    {
        var level = DataManager.Level.Value;
        var categories = new List<ButtonCategory>();
        var remote = RemoteConfigLoader.BaseConfig;
        // The base opens one level after unlockLevel: with 5 it appears at level 6. At level 1
        // only Home and Shop are certain.
        if (remote.IsEnabled && level >= remote.unlockLevel + 1)
            categories.Add(ButtonCategory.Base);
        if (level > 1)
            categories.Add(ButtonCategory.Leaderboard);
        categories.Add(ButtonCategory.Home);
        if (level > 1)
            categories.Add(ButtonCategory.Boosters);
        categories.Add(ButtonCategory.Shop);
        return categories;
    }

    /// <summary>Puts play in the middle with as many buttons on each side, the left side filled with "Coming Soon".</summary>
    private void Organise()
    {
        var left = Buttons.Where(b => b.Data!.Category != ButtonCategory.Home && b.Data.PrefersLeft).ToList();
        var right = Buttons.Where(b => b.Data!.Category != ButtonCategory.Home && !b.Data.PrefersLeft).ToList();
        var home = Buttons.FirstOrDefault(b => b.Data!.Category == ButtonCategory.Home);
        // Each move narrows the gap by two, so an odd surplus leaves the right side one longer and
        // the next loop fills the left.
        while (left.Count > right.Count)
        {
            right.Add(left[0]);
            left.RemoveAt(0);
        }
        // Placeholders go in at the outer edge, leaving real buttons next to play. With Shop and
        // Home alone the row becomes Coming Soon, Play, Shop, whichever side Shop prefers.
        while (right.Count > left.Count)
            left.Insert(0, Make(CommingSoonDefinition));
        Buttons.Clear();
        Buttons.AddRange(left);
        if (home is not null)
            Buttons.Add(home);
        Buttons.AddRange(right);
        // Sending each button to the end in turn makes the order on screen match the list, which
        // the cursor's walk relies on.
        foreach (var button in Buttons)
            button.Transform.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>
    /// Leaves the new button out of Buttons; the caller adds it.
    /// </summary>
    private SNBCategoryButton Make(ButtonDefinition definition)
    {
        var button = CategoryButtonTemplate.Spawn(ButtonParent);
        button.Owner.Name = "SimpleTab_" + definition.Category;
        button.Bar = this;
        button.Fill(definition);
        return button;
    }

    /// <summary>
    /// While the booster config is enabled, boosters need at least two cards: one card, or no deck
    /// manager, keeps them locked.
    /// </summary>
    public static bool IsUnlocked(ButtonCategory category) =>
        category switch
        {
            ButtonCategory.ComingSoon => false,
            ButtonCategory.Boosters => !RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled
                || (DeckManager.Instance?.CardAmount() ?? 0) > 1,
            _ => true,
        };

    public static bool IsNew(ButtonCategory category) => false;

    /// <summary>
    /// Only boosters ask for a badge: in card mode when the deck has news; with the single booster when it can be
    /// upgraded or a new one is unlocked.
    /// </summary>
    public static bool HasNotification(ButtonCategory category) =>
        category == ButtonCategory.Boosters
        && (
            RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled
                ? DeckManager.Instance?.ShouldShowNotif() ?? false
                : Boosters.BoostersManager.Instance is { } boosters
                    && (boosters.CanUpgradeSelectedBooster() || boosters.HasUnlockedNewBooster() is not null)
        );

    public static string GetText(ButtonCategory category) =>
        category switch
        {
            ButtonCategory.Home => "Play",
            ButtonCategory.ComingSoon => "Coming Soon",
            ButtonCategory.Leaderboard => "Leaderboard",
            ButtonCategory.Shop => "Shop",
            ButtonCategory.Boosters => "Boosters",
            ButtonCategory.Base => "Base",
            _ => "Undefined",
        };

    /// <summary>
    /// Fill stores this text for unlocked categories too; it is seen only when a tap finds the
    /// category locked.
    /// </summary>
    public static string GetLockedText(ButtonCategory category) =>
        category == ButtonCategory.Boosters && RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled
            ? "Rank "
                + RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock.ToString(CultureInfo.InvariantCulture)
            : "Coming Soon";

    /// <summary>The category's icon: its own while unlocked, else its locked one when it has one.</summary>
    public static UiPicture? GetSprite(ButtonCategory category, IReadOnlyList<ButtonDefinition> definitions)
    {
        var definition = definitions.FirstOrDefault(d => d.Category == category);
        if (definition is null)
            return null;
        return IsUnlocked(category) ? definition.DefaultIcon : definition.LockedIcon ?? definition.DefaultIcon;
    }

    public static UiPicture? GetLockedSprite(ButtonCategory category, IReadOnlyList<ButtonDefinition> definitions) =>
        definitions.FirstOrDefault(d => d.Category == category)?.LockedIcon;
}
