namespace Velmora.Engine.Rendering;

/// <summary>
/// Merges the resting renderers below its object into one draw call per kind of material. The merged meshes lie in
/// this object's space, so moving or turning it costs nothing.
/// </summary>
public sealed class MeshBatcher : Component
{
    private readonly HashSet<MeshRenderer> _renderers = [];
    private readonly List<MeshBatch> _batches = [];
    private bool _membersChanged;

    internal void Add(MeshRenderer renderer)
    {
        renderer.Batcher = this;
        _membersChanged |= _renderers.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        renderer.Batcher = null;
        _membersChanged |= _renderers.Remove(renderer);
    }

    internal void AppendDrawCalls(List<DrawCall> calls)
    {
        if (_membersChanged || !TryRefreshBatches())
        {
            Rebuild();
        }

        foreach (var batch in _batches)
        {
            calls.Add(batch.ToDrawCall(Transform.LocalToWorld));
        }
    }

    protected override void OnEnable() => RenderScene.Current.Batchers.Add(this);

    protected override void OnDisable() => RenderScene.Current.Batchers.Remove(this);

    private bool TryRefreshBatches()
    {
        foreach (var batch in _batches)
        {
            if (!batch.TryRefresh())
            {
                return false;
            }
        }

        return true;
    }

    private void Rebuild()
    {
        _membersChanged = false;
        _batches.ForEach(static batch => batch.Clear());
        foreach (var renderer in _renderers)
        {
            BatchFor(renderer.Material).Append(renderer, PlacementOf(renderer.Transform));
        }

        _batches.RemoveAll(static batch => batch.IsEmpty);
    }

    private MeshBatch BatchFor(Material material)
    {
        foreach (var batch in _batches)
        {
            if (batch.Accepts(material))
            {
                return batch;
            }
        }

        _batches.Add(new MeshBatch());
        return _batches[^1];
    }

    /// <summary>Multiplies the local steps instead of going through world space, which would add rounding.</summary>
    private Matrix4x4 PlacementOf(Transform descendant)
    {
        var placement = Matrix4x4.Identity;
        for (var step = descendant; step is not null && step != Transform; step = step.Parent)
        {
            placement *= step.LocalMatrix;
        }

        return placement;
    }
}
