/*
 * Builds a voxel board with its camera, orbit and input once, in the constructor, and then lets a
 * test query the result. The objects are created in a test database's run, which Dispose ends. Ids
 * of tapped arrows collect in a list through a subscription, and the helpers turn board points
 * into screen points or find meshes under the pivot by name.
 */
using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Look;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Solid;

/// <summary>A solid without arrows before a camera that looks straight at its "+z" side.</summary>
internal sealed class SolidStage : IDisposable
{
    public SolidStage(VoxelModel voxel, bool legacyThickness = false, bool legacyLook = false, string mode = "")
    {
        const float Radius = 18f;
        Run.SetParameter(CornerlessHelper.LegacyThicknessKey, legacyThickness);
        Run.SetParameter(BoardMaterials.LegacyLookKey, legacyLook);
        Look = Run.Add<SceneSetupView>();
        Pivot = new SceneObject("StagePivot").SetParent(Look.Owner).Transform;
        // The z axis is mirrored here, so board point (0, 0, 1) lies at z = -1 before the pivot
        // turns. Board points must therefore go through the pivot's transform.
        Pivot.LocalScale = new Vector3(1, 1, -1);
        Orbit = SceneObject.With<Camera>(Look.Owner).Owner.Add<OrbitCameraController>();
        Orbit.Init(MathF.PI, 0f, Radius, 0f, Pivot, voxel.SizeY / 2f);
        Input = Look.Owner.Add<CubeInputHandler>();
        Input.Init(Orbit);
        Input.OnArrowTapped.Subscribe(tap => Tapped.Add(tap.ArrowId));
        Look.Setup(new SceneSetupParams(Camera, voxel, Orbit, "#D3E4F5", "#F4FAFF", "", mode, Radius));
        SceneObject.With<CubeRenderer>(Pivot.Owner).Build(voxel, Look.FaceMaterial, Look.ArrowMaterial);
    }

    public TestDatabase Run { get; } = new();

    public SceneSetupView Look { get; }

    public Transform Pivot { get; }

    public OrbitCameraController Orbit { get; }

    public CubeInputHandler Input { get; }

    public Camera Camera => Orbit.Camera!;

    public List<string> Tapped { get; } = [];

    /// <summary>
    /// A unit quaternion's W is the cosine of half the angle: W = 1 gives 0 and W = 0.7071 gives a
    /// quarter turn. The axis and direction are lost.
    /// </summary>
    public float TurnInRadians => 2 * MathF.Acos(Pivot.Rotation.W);

    public void AddHitArea(string id, Vector3 position, Vector3 normal)
    {
        var box = SceneObject.With<BoxCollider>(Pivot.Owner);
        box.Size = new Vector3(2, 2, 0.1f);
        (box.Transform.LocalPosition, box.Transform.LocalRotation) = (position, Rotation.Look(normal, Vector3.UnitY));
        box.Owner.Add(new ArrowHitArea { ArrowId = id });
    }

    /// <summary>
    /// Throws unless exactly one renderer bears the name.
    /// </summary>
    public Mesh Mesh(string name) => Meshes(name).Single();

    public IEnumerable<Mesh> Meshes(params string[] names) => Pivot.Owner.GetInChildren<MeshRenderer>()
        .Where(renderer => names.Contains(renderer.Owner.Name))
        .Select(renderer => renderer.Mesh);

    public Vector2 OnScreen(Vector3 boardPoint) => Camera.WorldToScreenPoint(Pivot.TransformPoint(boardPoint)).XY();

    public void Dispose() => Run.Dispose();
}
