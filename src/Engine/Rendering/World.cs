namespace Velmora.Engine.Rendering;

/// <summary>The surroundings shared by the cameras, meshes, lights and colliders that can see one another.</summary>
public sealed class World
{
    public Color AmbientLight { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    public Fog? Fog { get; set; }

    /// <summary>The world of the nearest <see cref="SeparateWorld"/> above a component, or else the main one.</summary>
    public static World Of(Component component) =>
        component.Owner.GetInParents<SeparateWorld>()?.World ?? RenderScene.Current.MainWorld;
}
