namespace Pellucor.Engine.Tests.UI;

/// <summary>
/// A fresh engine with one canvas, and a pointer that clicks at canvas points; an error line that the test did not
/// expect fails it.
/// </summary>
public abstract class UiFixture : EngineTest
{
    protected UiFixture()
    {
        UiScreen.Resize(1600, 900);
        Scene = SceneManager.Open("Interface");
        Root = Scene.Add(Canvas.Create("Canvas"));
    }

    protected Scene Scene { get; }

    protected SceneObject Root { get; }

    /// <summary>A node with a rect of a size at a point of the canvas (its centre), under a parent.</summary>
    protected static SceneObject Box(string name, SceneObject parent, Vector2 center, Vector2 size, bool image = true)
    {
        var node = new SceneObject(name, parent);
        var rect = node.Add(new Rect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        rect.SizeDelta = size;
        rect.Position = center;
        if (image)
            node.Add(new Image());
        return node;
    }

    protected static void MoveTo(Vector2 canvasPoint) => Pointer.MoveTo(UiScreen.CanvasToScreen(canvasPoint));

    protected static void Frames() => Frames(1);

    protected static void Click(Vector2 canvasPoint) => PressAndRelease(canvasPoint, canvasPoint);

    protected static void PressAndRelease(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Frames();
        Pointer.Press();
        Frames();
        MoveTo(to);
        Frames();
        Pointer.Release();
        Frames();
    }

    protected static void Tap(Key key)
    {
        Keyboard.Press(key);
        Frames();
        Keyboard.Release(key);
        Frames();
    }
}
