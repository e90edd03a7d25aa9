using Velmora.Engine.Rendering;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Look;

/// <summary>In the fog look, fades the arrows on the faces that turn away from the camera.</summary>
public sealed class ArrowFaceFadeView : Component
{
    private const float LegacyFadeStart = -0.1f;
    private const float LegacyFadeEnd = 0.4f;
    private const float LegacyFadeMax = 0.95f;

    private readonly Dictionary<CubeFaceType, float> _faceFadeCache = [];
    private bool _useLegacyMode;

    /// <summary>
    /// The product of view direction and face normal at the middle of the fade, which so begins just where a face
    /// is turned too far to be tapped.
    /// </summary>
    public float BackfaceThreshold => Velmora3DConst.FACE_TAP_DOT_THRESHOLD + BackfaceFadeWidth;

    /// <summary>Half the width of the fade.</summary>
    public float BackfaceFadeWidth => 0.1f;

    /// <summary>From 0 for a face in plain view to 1 for one lost in the fog, as of the last update.</summary>
    public IReadOnlyDictionary<CubeFaceType, float> FaceFades => _faceFadeCache;

    public void SetLegacyMode(bool useLegacyMode) => _useLegacyMode = useLegacyMode;

    public void UpdateFade(Camera camera, Transform stagePivot, OrderedDictionary<string, ArrowVM> arrowVMs)
    {
        var forward = camera.Transform.Forward;
        foreach (var face in FaceDefs.Faces)
        {
            var normal = stagePivot.TransformDirection(FaceDefs.Get(face).Normal * stagePivot.LocalScale);
            _faceFadeCache[face] = FadeAt(Vector3.Dot(forward, normal));
        }

        foreach (var (_, arrowVM) in arrowVMs)
        {
            arrowVM.UpdateFaceFade(_faceFadeCache);
        }
    }

    private float FadeAt(float turnedAway) => _useLegacyMode
        ? Mathf.InverseLerp(LegacyFadeStart, LegacyFadeEnd, turnedAway) * LegacyFadeMax
        : Mathf.InverseLerp(BackfaceThreshold - BackfaceFadeWidth, BackfaceThreshold + BackfaceFadeWidth, turnedAway);
}
