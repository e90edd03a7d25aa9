namespace Velmora.Engine.Maths;

/// <summary>Vector helpers for the engine's left-handed space: x right, y up, z into the screen.</summary>
public static class VectorMath
{
    private const float MinLength = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > MinLength ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0f).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Mathf.RadToDeg;

    /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) =>
        vector - normal * Vector3.Dot(vector, normal);
}
