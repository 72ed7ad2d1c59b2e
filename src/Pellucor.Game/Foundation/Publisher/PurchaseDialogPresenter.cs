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
        Product.Text = productId;
        Dialog.SetActive(true);
    }

    public void Answer(bool confirmed)
    {
        var callback = answered;
        answered = null;
        Dialog.SetActive(false);
        callback?.Invoke(confirmed);
    }
}
