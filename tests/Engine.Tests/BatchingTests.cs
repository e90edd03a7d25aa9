/*
 * Checks which meshes are merged into one draw call, and when a merged mesh is built again.
 * BatchRun sets up a camera and a batcher, and AddPiece hangs one triangle under the batcher's
 * owner. Collect then asks the current scene for the camera's draw calls, where merging shows as
 * fewer calls with more vertices.
 */
using Velmora.Engine.Rendering;

namespace Velmora.Engine.Tests;

public sealed class BatchingTests
{
    [Fact]
    public void Resting_meshes_merge_in_the_batchers_space_unless_more_than_their_colour_differs()
    {
        using var run = new BatchRun();
        run.Batcher.Transform.LocalPosition = new Vector3(100, 0, 0);
        run.AddPiece(new Material(Shader.Unlit) { Color = Color.Red });
        var coloured = run.AddPiece();
        coloured.Transform.LocalPosition = new Vector3(0, 0, 5);
        coloured.Mesh.Colors.AddRange(Color.Black, Color.Black, Color.Black);
        run.AddPiece();
        run.AddPiece(new Material(Shader.Unlit).SetFloat("_Other", 1));
        run.AddPiece(new Material(Shader.Lit));
        run.AddPiece(resting: false);

        var calls = run.Collect();

        // The red, the coloured and the plain piece merge into 9 vertices. The extra float, the
        // other shader and the piece not resting each keep a call of their own.
        Assert.Equal([9, 3, 3, 3], calls.Select(call => call.Mesh.VertexCount));
        var merged = calls[0].Mesh;
        Assert.Equal(Enumerable.Range(0, 9), merged.Indices);
        // Vertex 3 is the coloured piece's first: (1, 0, 0) moved by (0, 0, 5). The batcher's 100
        // is not in it but in the call's ToWorld.
        Assert.Equal(new Vector3(1, 0, 5), merged.Positions[3]);
        // Only the colours of the meshes are merged: the piece with the red material is white
        // here.
        Assert.Equal([Color.White, Color.Black, Color.White], merged.Colors.Chunk(3).Select(piece => piece[0]));
        Assert.Equal(100, calls[0].ToWorld.Translation.X);
    }

    [Fact]
    public void Turning_and_recolouring_neither_rebuild_nor_allocate()
    {
        using var run = new BatchRun();
        var (first, second) = (run.AddPiece(), run.AddPiece());
        var version = run.Collect().Single().Mesh.Version;
        // Collected once more before measuring, so that what only the first rounds allocate is not
        // counted.
        run.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Batcher.Transform.Angle = 30;
        first.ColorOverride = Color.Red;
        second.Material.Color = Color.Black;
        // Asks the scene directly, since the array made by Collect would count as an allocation.
        var call = RenderScene.Current.CollectDrawCalls(run.Camera)[0];

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, call.Mesh.Version);
        // Tints hold a colour for each vertex, three to a piece, so they can change while the mesh
        // keeps its version.
        Assert.Equal([Color.Red, Color.Black], call.Tints!.Colors.ToArray().Chunk(3).Select(piece => piece[2]));
    }

    [Fact]
    public void A_batch_follows_hidden_edited_and_destroyed_pieces()
    {
        using var run = new BatchRun();
        var (first, second) = (run.AddPiece(), run.AddPiece());
        run.Collect();

        first.SetActive(false);
        Assert.Equal(3, run.Collect().Single().Mesh.VertexCount);

        second.Mesh.Positions[0] = new Vector3(7);
        // The position was written straight into the mesh's list; this call marks the mesh as
        // changed before the next collect.
        second.Mesh.MarkChanged();
        Assert.Equal(new Vector3(7), run.Collect().Single().Mesh.Positions[0]);

        first.SetActive(true);
        Assert.Equal(6, run.Collect().Single().Mesh.VertexCount);

        // The pieces are children of this owner and go with it, so no call is left.
        run.Batcher.Owner.Destroy();
        run.Step();
        Assert.Empty(run.Collect());
    }

    [Fact]
    public void A_camera_draws_its_own_world_in_queue_order()
    {
        using var run = new BatchRun();
        RenderQueue[] queues = [RenderQueue.Transparent, RenderQueue.Opaque, RenderQueue.Background];
        // Added in the reverse of the expected order, so that calls left in the order of adding
        // would fail.
        Array.ForEach(queues, queue => run.AddPiece(new Material(Shader.Unlit with { Queue = queue }), resting: false));
        var clip = run.Add<SeparateWorld>().Owner;
        var clipCamera = clip.Add(new Camera { Target = new RenderTexture(8, 8) });
        var inClip = run.AddPiece();
        // Created under the batcher, then moved into the separate world, where only the clip's
        // camera may find it.
        inClip.Owner.SetParent(clip);

        Assert.Equal(queues.Order(), run.Collect().Select(call => call.Material.Shader.Queue));
        Assert.Same(inClip.Mesh, Assert.Single(RenderScene.Current.CollectDrawCalls(clipCamera).ToArray()).Mesh);
        Assert.Same(run.Camera, Camera.Main);
    }

    private sealed class BatchRun : TestRuntime
    {
        public BatchRun() => (Camera, Batcher) = (Add<Camera>(), Add<MeshBatcher>());

        public Camera Camera { get; }

        public MeshBatcher Batcher { get; }

        public DrawCall[] Collect() => RenderScene.Current.CollectDrawCalls(Camera).ToArray();

        /// <summary>
        /// Each piece gets a mesh of its own, and a material of its own unless one is given, so a
        /// test can change one piece without the others.
        /// </summary>
        public MeshRenderer AddPiece(Material? material = null, bool resting = true)
        {
            var mesh = new Mesh();
            mesh.Positions.AddRange(Vector3.UnitX, Vector3.UnitY, Vector3.Zero);
            mesh.AddTriangle(0, 1, 2);
            return MeshRenderer.Create("Piece", Batcher.Owner, mesh, material ?? new Material(Shader.Unlit), resting);
        }
    }
}
