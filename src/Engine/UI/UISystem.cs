using SkiaSharp;
using Velmora.Engine.Controls;
using Velmora.Engine.UI.Drawing;
using Velmora.Engine.UI.Pointers;

namespace Velmora.Engine.UI;

/// <summary>The canvases of a run: it hands them the pointer, and draws them for the host.</summary>
public sealed class UISystem : IDisposable
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerDispatcher _pointer;
    private CanvasRenderer? _renderer;

    public UISystem() => _pointer = new PointerDispatcher(this);

    /// <summary>The field that has the caret.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? HitAt(Vector2 screenPoint) => HitTest.Find(Canvases(), screenPoint);

    public bool IsOverUI(Vector2 screenPoint) => HitAt(screenPoint) is not null;

    /// <summary>Draws all canvases onto a surface of the screen's size.</summary>
    public void Draw(SKCanvas target) => (_renderer ??= new CanvasRenderer()).Draw(Canvases(), target, Screen.Height);

    public void Dispose() => _renderer?.Dispose();

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Update(InputState input)
    {
        Canvases();
        Guard.Run((Pointer: _pointer, Input: input), static frame => frame.Pointer.Update(frame.Input));
        input.WantsText = FocusedField is not null;
    }

    /// <summary>The canvases back to front, fitted to the screen. The sort keeps equals in order.</summary>
    private List<Canvas> Canvases()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].FitToScreen();
            for (var j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
            {
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
            }
        }

        return _canvases;
    }
}
