namespace Velmora.Engine.Maths;

/// <summary>Rotations by degrees. A positive turn about y takes +z to +x; <c>a * b</c> applies b first.</summary>
public static class Rotation
{
    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Mathf.DegToRad)
            : Quaternion.Identity;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathf.DegToRad, x * Mathf.DegToRad, z * Mathf.DegToRad);

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return Around(axis == Vector3.Zero ? Perpendicular(from) : axis, VectorMath.Angle(from, to));
    }

    /// <summary>The turn that points +z along <paramref name="forward"/> with +y as near to up as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }

    /// <summary>The degrees of the shortest turn from one rotation to the other.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Mathf.RadToDeg;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static Vector3 Perpendicular(Vector3 vector) =>
        Vector3.Cross(vector, MathF.Abs(vector.X) < MathF.Abs(vector.Y) ? Vector3.UnitX : Vector3.UnitY);
}
