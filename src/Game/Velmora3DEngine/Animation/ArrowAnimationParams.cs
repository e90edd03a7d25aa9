using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Animation;

/// <summary>One move to be shown; <c>TapReverse</c> when a double arrow moves tail first.</summary>
public readonly record struct ArrowAnimationParams(
    ArrowModel Arrow, ArrowVM ArrowVM, FireResult Result, bool TapReverse, VoxelModel Voxel);
