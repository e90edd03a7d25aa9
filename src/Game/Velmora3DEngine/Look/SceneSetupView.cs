/*
 * Dresses a board's scene: a backdrop, two directional lights, ambient light and optional distance
 * fog. Setup runs once the component is in a world, because it looks that world up and stores it
 * along with the camera controller. In fog mode it also subscribes UpdateFogDistance to the
 * controller's radius event, so each zoom moves the fog. OnDestroy uses the two stored references
 * to undo the subscription and the fog.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Look;

/// <summary>Sets up the background, lights and fog of a board, and hands out its face and arrow materials.</summary>
public sealed class SceneSetupView : Component
{
    public const string FogMode = "fog";

    private static readonly Color AmbientLight = new(0.7f, 0.7f, 0.7f);
    private static readonly Color FillLightColor = new(0.941f, 0.941f, 1f);
    private static readonly Color ShadowColor = Color.Hex(0x8A9FC4, 0.36f);

    private readonly Material _faceMaterial = BoardMaterials.Face();
    private readonly Material _faceMaterialLegacy = BoardMaterials.LegacyFace();
    private bool _useLegacyMaterial;
    /// <summary>
    /// Half the solid's largest side, set only in fog mode and read by each later fog update.
    /// </summary>
    private float _fogHalfSize;
    private OrbitCameraController? _cameraController;
    private World? _world;

    /// <summary>
    /// Gives the porcelain material until Setup has read the look parameter, since the flag starts
    /// as false.
    /// </summary>
    public Material FaceMaterial => _useLegacyMaterial ? _faceMaterialLegacy : _faceMaterial;

    /// <summary>Flat ink, in both looks.</summary>
    public Material ArrowMaterial { get; } = BoardMaterials.Arrow();

    public void Setup(SceneSetupParams setup)
    {
        _cameraController = setup.CameraController;
        _useLegacyMaterial = BoardMaterials.IsLegacyLook;
        _world = World.Of(this);

        var boardSize = setup.Voxel.MaxSize;
        var edgeColor = Color.ParseOr(setup.BgColor, Color.White);
        var centerColor = Color.ParseOr(setup.BgColorCenter, Color.White);
        setup.Camera?.BackgroundColor = edgeColor;
        ShowBackdrop(BoardMaterials.Backdrop(
            edgeColor, centerColor, _useLegacyMaterial ? Color.Clear : ShadowColor, setup.Voxel.BoundingRadius));
        SetupLighting(_world);
        _faceMaterial.SetFloat(BoardMaterials.BoardSize, boardSize);

        if (setup.VisualMode == FogMode)
        {
            // Must be set before FogAt, which reads it; a largest side of 10 gives 5.
            _fogHalfSize = boardSize / 2f;
            _world.Fog = FogAt(setup.CameraRadius, centerColor);
            _cameraController.OnRadiusChanged += UpdateFogDistance;
        }
    }

    /// <summary>Keeps the fog beginning at the middle of the solid as the camera zooms.</summary>
    public void UpdateFogDistance(float radius)
    {
        if (_world?.Fog is { } fog)
        {
            // Only the distances change; the colour is carried over from the fog already in place.
            _world.Fog = FogAt(radius, fog.Color);
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds for boards
        // without fog.
        _cameraController?.OnRadiusChanged -= UpdateFogDistance;
        _world?.Fog = null;
    }

    private static void AddLight(SceneObject root, string name, Color color, float intensity, Vector3 position)
    {
        var light = new SceneObject(name).SetParent(root)
            .Add(new DirectionalLight { Color = color, Intensity = intensity });
        light.Transform.Position = position;
        // The position serves to aim the light at the origin, so (6, 12, 8) shines down from
        // above.
        light.Transform.LookAt(Vector3.Zero);
    }

    private Fog FogAt(float radius, Color color) => new(
        color,
        radius - _fogHalfSize * Velmora3DConst.FOG_HS_NEAR_MULT,
        radius + _fogHalfSize * Velmora3DConst.FOG_HS_FAR_MULT);

    private void ShowBackdrop(Material material)
    {
        // One oversized triangle covers the square from -1 to 1 on both axes: its long side passes
        // exactly through the corner (1, 1).
        var wholePicture = new Mesh();
        wholePicture.Positions.AddRange(new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0));
        wholePicture.AddTriangle(0, 1, 2);
        MeshRenderer.Create("Background", Owner, wholePicture, material);
    }

    private void SetupLighting(World world)
    {
        world.AmbientLight = AmbientLight;
        var root = new SceneObject("Lighting").SetParent(Owner);
        AddLight(root, "KeyLight", Color.White, 0.9f, new Vector3(6, 12, 8));
        AddLight(root, "FillLight", FillLightColor, 0.4f, new Vector3(-8, 6, -10));
    }
}
