using SkiaSharp;
using Velmora.Engine.Controls;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Pointers;
using Velmora.Engine.UI.Theme;

namespace Velmora.Harness;

public partial class TestRuntime
{
    /// <summary>How long a tap waits for its target to appear, settle and be uncovered.</summary>
    private const float TapPatience = 5;

    /// <summary>The time between two taps on one control: longer than any guard against chattering.</summary>
    private const float TapPause = 0.35f;

    private readonly Dictionary<SceneObject, double> _tappedAt = [];

    /// <summary>The texts that are drawn, without their tags, covered or not.</summary>
    public IEnumerable<string> Texts => VisibleLabels.Select(label => label.PlainText);

    /// <summary>The controls that a click on their middle would reach now, settled and usable, with their first text.</summary>
    public IEnumerable<(string Name, string? Text, Vector2 Place)> Controls => Runtime.Scenes.FindAll<IClickHandler>()
        .OfType<Component>()
        .Select(handler => handler.Owner)
        .Distinct()
        .Where(node => IsVisible(node) && node.GetEnabled<Control>() is not { IsUsable: false })
        .Where(node => ControlOver(node) == node && IsSettled(node))
        .Select(node => (node.Name, TextOf(node), node.RectTransform.ScreenRect.Center));

    private IEnumerable<Label> VisibleLabels => Runtime.Scenes.FindAll<Label>()
        .Where(label => label is { IsEnabled: true, Alpha: > 0, Text.Length: > 0 } && IsVisible(label.Owner));

    /// <summary>Puts UI into the scene on a canvas of its own, and runs a frame.</summary>
    public T Show<T>(T view)
        where T : Component
    {
        Runtime.Scenes.Active.Add(Kit.Canvas(0, view));
        Step();
        return view;
    }

    /// <summary>Whether a label reads exactly so.</summary>
    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Clicks the control that has this text or object name, as soon as a player could.</summary>
    public void Tap(string textOrName) => Click(Reach(textOrName));

    public void Tap(ISceneNode target) => Click(Reach(target.Owner.Name, () => [target.Owner]));

    /// <summary>Clicks on some words within a longer text.</summary>
    public void TapLink(string words)
    {
        Label? label = null;
        Reach(words, () => VisibleLabels.Where(l => l.PlainText.Contains(words)).Select(l => (label = l).Owner));
        Click(label!.ScreenPointOf(label.PlainText.IndexOf(words, StringComparison.Ordinal)));
    }

    /// <summary>Waits until the control can be clicked, scrolling it into view, and returns where.</summary>
    public Vector2 Reach(string textOrName) => Reach(textOrName, () => VisibleLabels
        .Where(label => label.PlainText == textOrName)
        .Select(label => label.Owner)
        .Concat(Runtime.Scenes.FindAll<Widget>().Select(part => part.Owner).Where(node => node.Name == textOrName)));

    /// <summary>Types into the field that has the caret.</summary>
    public void Type(string text)
    {
        Runtime.Input.FeedText(text);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.FeedKey(key);
        Step();
    }

    /// <summary>Draws the UI, without the 3D scene, on a pale blue ground.</summary>
    public SKBitmap DrawUI()
    {
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);

        // Twice, since pictures are sharpened for a scale only once it has stayed the same.
        for (var pass = 0; pass < 2; pass++)
        {
            canvas.Clear(new SKColor(0xD3, 0xE4, 0xF5));
            Runtime.UI.Draw(canvas);
        }

        return bitmap;
    }

    /// <summary>Saves what the window would show, 3D and UI. It needs OpenGL, but no display.</summary>
    public void SavePicture(string pngFile)
    {
        using var bitmap = Runtime.Get<IFrameCapture>().CaptureScreen();
        using var file = File.Create(pngFile);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static bool IsVisible(SceneObject node) =>
        node is { IsActive: true, RectTransform: { GroupAlpha: > 0, ScreenRect.Width: > 0 } }
        && node.GetInParents<Canvas>() is not null;

    private static string? TextOf(SceneObject control) => control.GetInChildren<Label>()
        .FirstOrDefault(label => label is { IsEnabled: true, Owner.IsActive: true, Text.Length: > 0 })?.PlainText;

    private static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static SceneObject? ControlAbove(SceneObject? node) =>
        Lineage(node).FirstOrDefault(above => above.Components.Any(part => part is IClickHandler or IPressHandler));

    private static bool IsSettled(SceneObject node) =>
        Lineage(node).All(above => above.GetEnabled<Animator>() is not { NormalizedTime: < 1 });

    private Vector2 Reach(string what, Func<IEnumerable<SceneObject>> find)
    {
        for (var left = TapPatience; left > 0; left -= FrameTime)
        {
            if (find().Where(IsVisible).FirstOrDefault(IsReady) is { } target)
            {
                // One more frame, in which those who waited for the end of an animation hear of it.
                Step();
                if (target.IsActive && IsReady(target))
                {
                    _tappedAt[ControlOver(target)!] = Time.UnscaledNow;
                    return target.RectTransform.ScreenRect.Center;
                }
            }

            Step();
        }

        throw new InvalidOperationException(find().FirstOrDefault(IsVisible) is { } found
            ? $"\"{what}\" ({found}) cannot be tapped: the pointer meets {HitOver(found)?.ToString() ?? "nothing"}."
            : $"Nothing shows \"{what}\". The screen reads: {string.Join(" | ", Texts)}");
    }

    private bool IsReady(SceneObject target)
    {
        if (ControlOver(target) is null && target.GetInParents<ScrollView>() is { IsEnabled: true } list)
        {
            var offset = list.Offset;
            list.ScrollTo(target.RectTransform);
            list.Offset = ControlOver(target) is null ? offset : list.Offset;
        }

        return ControlOver(target) is { } control
            && IsSettled(target)
            && Time.UnscaledNow - _tappedAt.GetValueOrDefault(control, double.MinValue) > TapPause;
    }

    private SceneObject? HitOver(SceneObject target)
    {
        var middle = target.RectTransform.ScreenRect.Center;
        return new Rect(Vector2.Zero, Screen.Size).Contains(middle) ? Runtime.UI.HitAt(middle)?.Owner : null;
    }

    /// <summary>The control that a click on the target's middle reaches, if it is the target's own.</summary>
    private SceneObject? ControlOver(SceneObject target) =>
        ControlAbove(HitOver(target)) is { } control
        && (control == ControlAbove(target) || Lineage(control).Contains(target))
            ? control
            : null;
}
