/*
 * Each late update spawns crumbs at the emitter while one is set, drops those past their lifetime
 * and rebuilds a shared mesh from the rest. A crumb keeps only the state of its birth; Draw
 * computes its place, spin and size from its age, so nothing is carried from frame to frame but
 * the list and the spawn timer. Clearing Emitter stops the spawning and lets the living crumbs run
 * out.
 */
using Velmora.Engine.Rendering;

namespace Velmora3DEngine.Booster;

/// <summary>Bits of rubber that spring from the eraser's tip, tumble and shrink away.</summary>
internal sealed class EraserCrumbs : Component
{
    private const float Interval = 1 / 55f;
    private const float Life = 0.55f;
    private const float Drag = 3f;

    // At the eraser's own size.
    private const float Size = 0.14f;
    private const float Scatter = 3.2f;
    private const float Spring = 2.5f;

    private static readonly Color Smudge = Color.Hex(0x6F76A8);

    private readonly List<Crumb> _crumbs = [];
    private readonly Mesh _mesh = new();
    private float _untilNext;

    /// <summary>Where new crumbs come from; none lets the last ones die away.</summary>
    public Transform? Emitter { get; set; }

    protected override void OnCreate() => MeshRenderer.Create("Crumbs", Owner, _mesh, new(Shader.Unlit));

    protected override void OnLateUpdate()
    {
        if (Emitter is not null)
        {
            // The remainder carries over, so the rate holds at any frame rate: from 0, a frame of
            // 0.05 s adds three crumbs and leaves about 0.0045.
            for (_untilNext -= Time.Delta; _untilNext < 0; _untilNext += Interval)
            {
                _crumbs.Add(NewCrumb(Emitter));
            }
        }

        // Tested before the removal, so the frame in which the last crumb expires still clears the
        // mesh.
        if (_crumbs.Count > 0)
        {
            // Removal at exactly Life also keeps the square root in Draw above zero.
            _crumbs.RemoveAll(static crumb => Time.Now - crumb.Born >= Life);
            _mesh.Clear();
            foreach (var crumb in _crumbs)
            {
                Draw(crumb);
            }
        }
    }

    private static Crumb NewCrumb(Transform emitter)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var velocity = new Vector3(cos * Scatter, Spring, sin * Scatter) * Rng.Range(0.4f, 1f);
        var size = emitter.TransformVector(Vector3.UnitX).Length() * Size * Rng.Range(0.6f, 1.2f);
        var color = Color.Lerp(EraserMesh.Rubber, Smudge, Rng.Value * Rng.Value);
        return new(Time.Now, emitter.Position, emitter.Parent!.TransformVector(velocity), size, color);
    }

    /// <summary>A crumb is a small tetrahedron.</summary>
    private void Draw(Crumb crumb)
    {
        var age = (float)(Time.Now - crumb.Born);
        // The integral of a speed that decays by exp(-Drag * age); over a whole life it comes to
        // about 0.27 of the velocity.
        var travel = crumb.Velocity * (1 - MathF.Exp(-Drag * age)) / Drag;
        var center = Transform.InverseTransformPoint(crumb.Origin + travel);
        var size = crumb.Size * MathF.Sqrt(1 - age / Life);
        var tumble = Rotation.Around(crumb.Velocity, 360 * age / Life);
        var first = _mesh.VertexCount;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)])
        {
            _mesh.AddVertex(center + tumble.Rotate(corner.Normalized()) * size, crumb.Color);
        }

        // Whichever diagonal splits them, these two quads give the four different faces of the
        // tetrahedron.
        _mesh.AddQuad(first, first + 1, first + 2, first + 3);
        _mesh.AddQuad(first + 1, first + 2, first + 3, first);
    }

    private readonly record struct Crumb(double Born, Vector3 Origin, Vector3 Velocity, float Size, Color Color);
}
