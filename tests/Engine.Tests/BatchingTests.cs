using Velmora.Engine.Rendering;

namespace Velmora.Engine.Tests;

public sealed class BatchingTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly Camera _camera;
    private readonly MeshBatcher _batcher;

    public BatchingTests() => (_camera, _batcher) = (_run.Add<Camera>(), _run.Add<MeshBatcher>());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Resting_meshes_merge_in_the_batchers_space_unless_more_than_their_colour_differs()
    {
        _batcher.Transform.LocalPosition = new Vector3(100, 0, 0);
        AddTriangle(new Material(Shader.Unlit) { Color = Color.Red });
        var coloured = AddTriangle();
        coloured.Transform.LocalPosition = new Vector3(0, 0, 5);
        coloured.Mesh.Colors.AddRange(Color.Black, Color.Black, Color.Black);
        AddTriangle();
        AddTriangle(new Material(Shader.Unlit).SetFloat("_Other", 1));
        AddTriangle(new Material(Shader.Lit));
        AddTriangle(resting: false);

        var calls = Collect();

        Assert.Equal([9, 3, 3, 3], calls.Select(call => call.Mesh.VertexCount));
        var merged = calls[0].Mesh;
        Assert.Equal(Enumerable.Range(0, 9), merged.Indices);
        Assert.Equal(new Vector3(1, 0, 5), merged.Positions[3]);
        Assert.Equal([Color.White, Color.Black, Color.White], merged.Colors.Chunk(3).Select(piece => piece[0]));
        Assert.Equal(100, calls[0].ToWorld.Translation.X);
    }

    [Fact]
    public void Turning_and_recolouring_neither_rebuild_nor_allocate()
    {
        var (first, second) = (AddTriangle(), AddTriangle());
        var version = Collect().Single().Mesh.Version;
        Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _batcher.Transform.Angle = 30;
        first.ColorOverride = Color.Red;
        second.Material.Color = Color.Black;
        var call = RenderScene.Current.CollectDrawCalls(_camera)[0];

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, call.Mesh.Version);
        Assert.Equal([Color.Red, Color.Black], call.Tints!.Colors.ToArray().Chunk(3).Select(piece => piece[2]));
    }

    [Fact]
    public void A_batch_follows_hidden_edited_and_destroyed_pieces()
    {
        var (first, second) = (AddTriangle(), AddTriangle());
        Collect();

        first.SetActive(false);
        Assert.Equal(3, Collect().Single().Mesh.VertexCount);

        second.Mesh.Positions[0] = new Vector3(7);
        second.Mesh.MarkChanged();
        Assert.Equal(new Vector3(7), Collect().Single().Mesh.Positions[0]);

        first.SetActive(true);
        Assert.Equal(6, Collect().Single().Mesh.VertexCount);

        _batcher.Owner.Destroy();
        _run.Step();
        Assert.Empty(Collect());
    }

    [Fact]
    public void A_camera_draws_its_own_world_in_queue_order()
    {
        RenderQueue[] queues = [RenderQueue.Overlay, RenderQueue.Opaque, RenderQueue.Transparent, RenderQueue.Background];
        Array.ForEach(queues, queue => AddTriangle(new Material(Shader.Unlit with { Queue = queue }), resting: false));
        var clip = _run.Add<SeparateWorld>().Owner;
        var clipCamera = clip.Add(new Camera { Target = new RenderTexture(8, 8) });
        var inClip = AddTriangle();
        inClip.Owner.SetParent(clip);

        Assert.Equal(queues.Order(), Collect().Select(call => call.Material.Shader.Queue));
        Assert.Same(inClip.Mesh, Assert.Single(RenderScene.Current.CollectDrawCalls(clipCamera).ToArray()).Mesh);
        Assert.Same(_camera, Camera.Main);
    }

    private DrawCall[] Collect() => RenderScene.Current.CollectDrawCalls(_camera).ToArray();

    private MeshRenderer AddTriangle(Material? material = null, bool resting = true)
    {
        var mesh = new Mesh();
        mesh.AddTriangle(mesh.AddVertex(Vector3.UnitX), mesh.AddVertex(Vector3.UnitY), mesh.AddVertex(Vector3.Zero));
        return MeshRenderer.Create("Piece", _batcher.Owner, mesh, material ?? new Material(Shader.Unlit), resting);
    }
}
