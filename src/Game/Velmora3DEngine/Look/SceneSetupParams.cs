using Velmora.Engine.Rendering;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Look;

/// <summary>What a stage says about its look. The colours are HTML colour texts.</summary>
public readonly record struct SceneSetupParams(
    Camera? Camera,
    VoxelModel Voxel,
    OrbitCameraController CameraController,
    string? BgColor,
    string? BgColorCenter,
    string? SolidColor,
    string? VisualMode,
    float CameraRadius);
