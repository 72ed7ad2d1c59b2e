using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>The store's confirm-or-cancel dialog: it names the product and says that nothing is paid.</summary>
public sealed class PurchaseDialogPresenter : Component, IPurchaseDialog
{
    public required SceneObject Dialog { get; init; }

    public required Label Product { get; init; }

    private Action<bool>? answered;

    protected override void OnCreate()
    {
        Dialog.SetActive(false);
        Store.Dialog = this;
    }

    protected override void OnDestroy()
    {
        if (Store.Dialog == this)
            Store.Dialog = null;
    }

    public void Confirm(string productId, Action<bool> answered)
    {
        this.answered = answered;
        Product.Text = Title(productId);
        Dialog.SetActive(true);
    }

    /// <summary>
    /// The product as a player reads it: the last part of its store id, in words, such as "Coins small" for
    /// "com.studio.game.coins_small".
    /// </summary>
    public static string Title(string productId)
    {
        var name = productId[(productId.LastIndexOf('.') + 1)..].Replace('_', ' ').Replace('-', ' ').Trim();
        if (name.Length == 0)
            return productId;
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    public void Answer(bool confirmed)
    {
        var callback = answered;
        answered = null;
        Dialog.SetActive(false);
        callback?.Invoke(confirmed);
    }
}
