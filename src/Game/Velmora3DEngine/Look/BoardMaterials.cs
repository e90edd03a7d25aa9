using Shared.Service.Foundation;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Look;

/// <summary>The materials of the board. Every call makes a new one, which belongs to the board that asked.</summary>
public static class BoardMaterials
{
    public const string LegacyLookKey = "cube_use_legacy_material";

    /// <summary>The property that holds the largest side of the solid.</summary>
    public const string BoardSize = "_BoardSize";

    private const float TypicalBoardSize = 10f;

    private static readonly Shader FaceShader = new("Shaders/Face");
    private static readonly Shader ArrowShader = new("Shaders/Arrow");
    private static readonly Shader DotShader = new("Shaders/Dot", RenderQueue.Transparent);
    private static readonly Shader BackdropShader = new("Shaders/Backdrop", RenderQueue.Background);

    /// <summary>Plain faces with wires in place of porcelain with dots.</summary>
    public static bool IsLegacyLook => ParameterService.I.GetBool(LegacyLookKey, false);

    public static Material Face() => Face(shade: Color.Hex(0xB4BFDC));

    public static Material LegacyFace() => Face(shade: Color.Hex(0xC2C6D2));

    public static Material Arrow() => new(ArrowShader) { Color = Color.Hex(0x1B2040) };

    public static Material Dot() => new Material(DotShader) { Color = Color.Hex(0x8791BD, 0.42f) }
        .SetFloat("_DotSize", Velmora3DConst.DOT_PATTERN_SCALE);

    public static Material Wire() => new(Shader.Unlit) { Color = Color.Hex(0x7C84A6) };

    /// <summary>
    /// A glow from <paramref name="center"/> to <paramref name="edge"/>, with the shadow of the solid.
    /// </summary>
    public static Material Backdrop(Color edge, Color center, Color shadow, float boardRadius) =>
        new Material(BackdropShader) { Color = edge }
            .SetColor("_CenterColor", center)
            .SetColor("_ShadowColor", shadow)
            .SetFloat("_BoardRadius", boardRadius);

    private static Material Face(Color shade) => new Material(FaceShader)
        .SetColor("_ShadeColor", shade)
        .SetColor("_RimColor", Color.Hex(0x8E99C7, 0.42f))
        .SetFloat("_RimWidth", Velmora3DConst.FRAME_BORDER)
        .SetFloat(BoardSize, TypicalBoardSize)
        .SetFloat("_BackfaceFadeWidth", 1f);
}
