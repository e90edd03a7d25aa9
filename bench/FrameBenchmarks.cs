using BenchmarkDotNet.Attributes;
using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Harness;
using Velmora3DEngine.Board;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Bench;

/// <summary>
/// A whole frame of the largest stage with its HUD, through OpenGL, against its triangles alone drawn from one static
/// buffer with the plainest shader. The budget for a turning frame is 1.5 times that, and the game's own work in it,
/// without the driver, has 1 ms.
/// </summary>
public class FrameBenchmarks : DrawnGameBenchmarks
{
    private const int LargestStage = 200;

    private static readonly Quaternion Turn = Rotation.Around(new Vector3(1, 2, 0), 1.5f);

    private Transform _pivot = null!;

    [GlobalSetup]
    public void ShowStage()
    {
        var game = TestGame.Start(stage: LargestStage);
        game.BeginStage();
        _pivot = game.Board.StagePivot;
        Draw(game);
    }

    [GlobalSetup(Target = nameof(StaticBuffer))]
    public void ShowTrianglesAlone()
    {
        ShowStage();
        var centre = Game.Board.StagePivot.Position;
        var mesh = MergeSolidAndArrows(Game.Board, centre);
        var camera = Game.Board.Camera.Owner;
        _pivot = Game.Add<MeshBatcher>().Transform;
        _pivot.Position = centre;
        MeshRenderer.Create("Triangles", _pivot.Owner, mesh, new Material(Shader.Unlit));
        camera.KeepAcrossScenes();
        foreach (var root in Game.Runtime.Scenes.Active.Roots.Concat(Game.Runtime.Scenes.Persistent.Roots))
        {
            root.SetActive(root == camera || root == _pivot.Owner);
        }

        Console.WriteLine($"// {mesh.Indices.Count / 3} triangles");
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
    public void AtRest() => Frames.Step(Game);

    /// <summary>A turning frame up to what it hands the driver: its draw calls, and the UI drawn on nothing.</summary>
    [Benchmark]
    public int GameWork()
    {
        _pivot.LocalRotation = Quaternion.Normalize(Turn * _pivot.LocalRotation);
        Game.Runtime.Step(TestRuntime.FrameTime);
        var calls = 0;
        foreach (var camera in RenderScene.Current.Cameras)
        {
            calls += RenderScene.Current.CollectDrawCalls(camera).Length;
        }

        using var canvas = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        Runtime.Current.UI.Draw(canvas);
        return calls;
    }

    /// <summary>The triangles where the board shows them, around the point that it turns about.</summary>
    private static Mesh MergeSolidAndArrows(Velmora3DGameVM board, Vector3 centre)
    {
        var merged = new Mesh();
        foreach (var call in RenderScene.Current.CollectDrawCalls(board.Camera))
        {
            if (call.Material.Shader.Queue != RenderQueue.Background)
            {
                merged.Indices.AddRange(call.Mesh.Indices.Select(index => index + merged.VertexCount));
                merged.Positions.AddRange(
                    call.Mesh.Positions.Select(position => Vector3.Transform(position, call.ToWorld) - centre));
            }
        }

        return merged;
    }
}
