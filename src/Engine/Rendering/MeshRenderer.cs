namespace Velmora.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh Mesh { get; set; } = null!;

    public Material Material { get; set; } = null!;

    /// <summary>Replaces the material's main colour for this renderer alone.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>The main colour with which the mesh is drawn.</summary>
    public Color Color => ColorOverride ?? Material.Color;

    /// <summary>
    /// A promise, made before the first draw, that the object stays put under the nearest <see cref="MeshBatcher"/>
    /// above it while it is shown. It may still be recoloured, hidden and given another mesh or material.
    /// </summary>
    public bool IsResting { get; set; }

    /// <summary>The batcher that draws the mesh in this renderer's stead.</summary>
    internal MeshBatcher? Batcher { get; set; }

    /// <summary>Makes a child object of <paramref name="parent"/> that shows a mesh.</summary>
    public static MeshRenderer Create(
        string name, SceneObject parent, Mesh mesh, Material material, bool resting = false) =>
        new SceneObject(name).SetParent(parent)
            .Add(new MeshRenderer { Mesh = mesh, Material = material, IsResting = resting });

    protected override void OnEnable() => RenderScene.Current.Add(this);

    protected override void OnDisable() => RenderScene.Current.Remove(this);
}
