/*
 * Times a step, a draw and a read-back of one unchanging screen, without a visible window. Open
 * builds the runtime, the window and the renderer, then shows the content that the parameter
 * names. StepAndDraw repeats that frame, and Close releases the three in reverse order.
 */
using BenchmarkDotNet.Attributes;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>One frame of a resting screen through OpenGL, read back. "Empty" is a frame without UI.</summary>
public class UIBenchmarks
{
    private TestRuntime _run = null!;
    private GameWindow _window = null!;
    private FrameRenderer _renderer = null!;

    [Params("Empty", "Popup", "Prize", "List")]
    public string Content { get; set; } = "";

    [GlobalSetup]
    public void Open()
    {
        _run = new TestRuntime();
        _window = GameWindow.Offscreen();
        _renderer = new FrameRenderer();
        _run.Show(Content switch
        {
            "Popup" => Kit.Popup<Widget>("Out of hearts", _ => Offer()),
            "Prize" => Kit.Overlay<Widget>(_ => Kit.Layer(Kit.Rays(), Offer())),
            "List" => Kit.ScrollList(Kit.Column([.. Enumerable.Range(0, 30).Select(_ => Kit.Card(Offer()))])),
            _ => Kit.Layer(),
        });
    }

    [GlobalCleanup]
    public void Close()
    {
        _renderer.Dispose();
        _window.Dispose();
        _run.Dispose();
    }

    [Benchmark]
    public void StepAndDraw()
    {
        // The step is a fixed length of game time, so a slow draw doesn't make the next step
        // longer.
        _run.Runtime.Step(TestRuntime.FrameTime);
        // Disposing each capture at once keeps images from piling up over many calls.
        _renderer.CaptureScreen().Dispose();
    }

    private static LineLayout Offer() => Kit.Column(
        Kit.Disc(208, Kit.Icon("Item/heart", 170)),
        Kit.Paragraph("Get more hearts and keep going!"),
        Kit.Row(Kit.Button("Home", Tone.Neutral), Kit.Button("Retry", Tone.Go)));
}
