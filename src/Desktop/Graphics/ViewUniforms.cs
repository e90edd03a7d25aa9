/*
 * Gathers in its constructor what a camera's draw calls share, from the camera, its world and the
 * current scene's lights. TargetContent compares the struct byte by byte, so a change in any field
 * counts as new content. Fields that the constructor leaves unset stay zero.
 */
using System.Runtime.CompilerServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>What all draw calls of one camera share: its matrices, and the lights and fog of its world.</summary>
internal struct ViewUniforms
{
    private const int MaxLights = 2;

    public Color Background;
    public Matrix4x4 ToView;
    public Matrix4x4 Projection;
    public Vector3 CameraPosition;
    public Vector3 CameraForward;
    public Vector3 AmbientLight;
    public PerLight LightDirections;
    public PerLight LightColors;
    public Vector3 FogColor;
    public Vector2 FogRamp;

    public ViewUniforms(Camera camera, Vector2 pixelSize)
    {
        var world = World.Of(camera);
        Background = camera.BackgroundColor;
        ToView = camera.WorldToView;
        Projection = camera.Projection(pixelSize);
        CameraPosition = camera.Transform.Position;
        CameraForward = camera.Transform.Forward;
        AmbientLight = Rgb(world.AmbientLight);
        // Fog whose end is not past its start is left out, which also keeps the divisor above
        // zero. Fog from 10 to 30 gives the ramp (10, 0.05).
        if (world.Fog is { } fog && fog.End > fog.Start)
        {
            FogColor = Rgb(fog.Color);
            FogRamp = new Vector2(fog.Start, 1f / (fog.End - fog.Start));
        }

        var count = 0;
        foreach (var light in RenderScene.Current.Lights)
        {
            // The first two lights of this world in scene order win; later ones are dropped.
            if (count < MaxLights && World.Of(light) == world)
            {
                LightDirections[count] = -light.Transform.Forward;
                LightColors[count++] = Rgb(light.Color) * light.Intensity;
            }
        }
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    [InlineArray(MaxLights)]
    public struct PerLight
    {
        private Vector3 _element;
    }
}
