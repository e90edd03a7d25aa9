namespace Velmora.Engine.Rendering;

/// <summary>All that can be drawn in one run, and the draw calls that it comes to.</summary>
public sealed class RenderScene
{
    private readonly HashSet<MeshRenderer> _newcomers = [];
    private readonly HashSet<MeshRenderer> _unbatched = [];
    private readonly List<DrawCall> _unsorted = [];
    private readonly List<DrawCall> _calls = [];

    public static RenderScene Current => Runtime.Current.Get<RenderScene>();

    public World MainWorld { get; } = new();

    /// <summary>The enabled cameras, oldest first.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<DirectionalLight> Lights { get; } = [];

    internal List<MeshBatcher> Batchers { get; } = [];

    /// <summary>What a camera must draw, in queue order. The span is valid until the next call.</summary>
    public ReadOnlySpan<DrawCall> CollectDrawCalls(Camera camera)
    {
        PlaceNewcomers();
        var world = World.Of(camera);
        foreach (var batcher in Batchers)
        {
            if (World.Of(batcher) == world)
            {
                batcher.AppendDrawCalls(_unsorted);
            }
        }

        foreach (var renderer in _unbatched)
        {
            if (World.Of(renderer) == world)
            {
                _unsorted.Add(new(renderer.Mesh, renderer.Material, renderer.Transform.LocalToWorld, renderer.Color));
            }
        }

        SortByQueue();
        return _calls.AsSpan();
    }

    internal void Add(MeshRenderer renderer) => _newcomers.Add(renderer);

    internal void Remove(MeshRenderer renderer)
    {
        _newcomers.Remove(renderer);
        _unbatched.Remove(renderer);
        renderer.Batcher?.Remove(renderer);

        // The last calls would otherwise keep the meshes of a scene alive after its camera has gone.
        _calls.Clear();
    }

    /// <summary>A renderer is set up after it is enabled, so its batcher is looked for only when it is drawn.</summary>
    private void PlaceNewcomers()
    {
        foreach (var renderer in _newcomers)
        {
            if (renderer.IsResting && renderer.Owner.GetInParents<MeshBatcher>() is { } batcher)
            {
                batcher.Add(renderer);
            }
            else
            {
                _unbatched.Add(renderer);
            }
        }

        _newcomers.Clear();
    }

    private void SortByQueue()
    {
        _calls.Clear();
        for (var queue = RenderQueue.Background; queue <= RenderQueue.Transparent; queue++)
        {
            foreach (ref var call in _unsorted.AsSpan())
            {
                if (call.Material.Shader.Queue == queue && call.Mesh.Indices.Count > 0)
                {
                    _calls.Add(call);
                }
            }
        }

        _unsorted.Clear();
    }
}
