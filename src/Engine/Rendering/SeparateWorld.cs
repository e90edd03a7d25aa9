namespace Velmora.Engine.Rendering;

/// <summary>Sets everything below its object apart from the main world, for a scene drawn into a texture.</summary>
public sealed class SeparateWorld : Component
{
    public World World { get; } = new();
}
