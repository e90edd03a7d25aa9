using Velmora.Engine.Rendering;
using Velmora3DEngine.Core;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Tutorial;

/// <summary>Which gestures a stage teaches, and what the finger needs to point at an arrow.</summary>
public readonly record struct TutorialParams(
    bool IsTutorial,
    bool IsSwipeTutorial,
    bool IsPinchTutorial,
    int TutorialArrowIndex,
    IReadOnlyDictionary<string, ArrowModel> Arrows,
    VoxelModel Voxel,
    Transform StagePivot,
    Camera Camera);
