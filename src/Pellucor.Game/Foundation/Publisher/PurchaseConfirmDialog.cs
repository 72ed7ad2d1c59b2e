using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>The store's stand-in: a dialog that names the product, says that it is free, and asks to confirm.</summary>
public sealed class PurchaseConfirmDialog : Component, IPurchaseDialog
{
    private Action<bool>? answered;

    public required SceneObject Dialog { get; init; }

    public required Label Product { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button CancelButton { get; init; }

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += Confirm;
        CancelButton.Clicked += Cancel;
        Store.Dialog = this;
        Dialog.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ConfirmButton.Clicked -= Confirm;
        CancelButton.Clicked -= Cancel;
        if (ReferenceEquals(Store.Dialog, this))
            Store.Dialog = null;
        Answer(false);
    }

    public void Confirm(string productId, Action<bool> answered)
    {
        this.answered = answered;
        Product.Text = ProductName(productId);
        Dialog.SetActive(true);
    }

    /// <summary>The offer's id without the store's common prefix, as a player would read it.</summary>
    public static string ProductName(string productId)
    {
        var name = productId[(productId.LastIndexOf('.') + 1)..];
        return name.Length > 0 ? name.Replace('_', ' ') : productId;
    }

    private void Confirm() => Answer(true);

    private void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        if (answered is not { } report)
            return;
        answered = null;
        if (Dialog.Exists())
            Dialog.SetActive(false);
        report(confirmed);
    }
}
