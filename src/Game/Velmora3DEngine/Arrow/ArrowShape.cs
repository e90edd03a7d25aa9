using Velmora3DEngine.Core;
using Velmora3DEngine.Geometry;

namespace Velmora3DEngine.Arrow;

/// <summary>What decides the shape of an arrow in any of its meshes.</summary>
public readonly record struct ArrowShape(ArrowModel Arrow, ArrowFilletHelper Fillets, EndSeparations Ends)
{
    /// <summary>The vertex colour at a place from head (0) to tail (1). A normal arrow shows its material's.</summary>
    public Color ColorAt(float t) => Arrow.IsDouble ? ArrowMeshBuilder.GetDoubleArrowColor(t) : Color.White;

    /// <summary>The place from head to tail of a cell.</summary>
    public static float PlaceOf(int cellIndex, int cellCount) => cellCount < 2 ? 0 : cellIndex / (cellCount - 1f);
}
