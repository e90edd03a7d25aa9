using BenchmarkDotNet.Attributes;
using Silk.NET.OpenGL;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Rendering;
using Velmora.Harness;
using Velmora3DEngine.Board;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Bench;

/// <summary>
/// A whole frame of the largest stage with its HUD, through OpenGL, against its triangles alone drawn from one static
/// buffer with the plainest shader. The budget for a turning frame is 1.5 times that.
/// </summary>
public class FrameBenchmarks
{
    private const int LargestStage = 200;

    private static readonly Quaternion Turn = Rotation.Around(new Vector3(1, 2, 0), 1.5f);

    private TestGame _game = null!;
    private GameWindow _window = null!;
    private FrameRenderer _renderer = null!;
    private GL _gl = null!;
    private Transform _pivot = null!;

    [GlobalSetup]
    public void ShowStage()
    {
        _game = TestGame.Start(stage: LargestStage);
        _game.BeginStage();
        _pivot = _game.Board.StagePivot;
        _window = GameWindow.Offscreen();
        _renderer = new FrameRenderer();
        _gl = GL.GetApi(FrameRenderer.FindFunction);
    }

    [GlobalSetup(Target = nameof(StaticBuffer))]
    public void ShowTrianglesAlone()
    {
        ShowStage();
        var mesh = MergeSolidAndArrows(_game.Board);
        var camera = _game.Board.Camera.Owner;
        _pivot = _game.Add<MeshBatcher>().Transform;
        MeshRenderer.Create("Triangles", _pivot.Owner, mesh, new Material(Shader.Unlit));
        camera.KeepAcrossScenes();
        foreach (var root in _game.Runtime.Scenes.Active.Roots.Concat(_game.Runtime.Scenes.Persistent.Roots))
        {
            root.SetActive(root == camera || root == _pivot.Owner);
        }

        Console.WriteLine($"// {mesh.Indices.Count / 3} triangles");
    }

    [GlobalCleanup]
    public void Close()
    {
        _renderer.Dispose();
        _window.Dispose();
        _game.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void StaticBuffer() => Turning();

    [Benchmark]
    public void Turning()
    {
        _pivot.LocalRotation = Quaternion.Normalize(Turn * _pivot.LocalRotation);
        AtRest();
    }

    [Benchmark]
    public void AtRest()
    {
        _game.Runtime.Step(TestRuntime.FrameTime);
        _renderer.DrawToWindow();
        _gl.Finish();
    }

    private static Mesh MergeSolidAndArrows(Velmora3DGameVM board)
    {
        var merged = new Mesh();
        foreach (var call in RenderScene.Current.CollectDrawCalls(board.Camera))
        {
            if (call.Material.Shader.Queue != RenderQueue.Background)
            {
                merged.Indices.AddRange(call.Mesh.Indices.Select(index => index + merged.VertexCount));
                merged.Positions.AddRange(call.Mesh.Positions);
            }
        }

        return merged;
    }
}
