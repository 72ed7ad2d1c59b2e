namespace Pellucor.Publisher;

/// <summary>The widgets that a debug page is built from; the debug menu lays them out in order.</summary>
public interface IDebugScreen
{
    /// <summary>A field that shows <paramref name="refresh"/>'s text and submits what is typed on Enter.</summary>
    void InputField(string title, string placeholder, Action<string> onSubmit, Func<string> refresh);

    /// <summary>A field that shows <paramref name="refresh"/>'s text beside a button that submits what is typed.</summary>
    void ButtonWithInput(string title, string placeholder, Action<string> onClick, Func<string> refresh);

    void Button(string title, Action onClick);
}
