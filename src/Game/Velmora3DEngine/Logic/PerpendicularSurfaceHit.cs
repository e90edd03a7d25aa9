namespace Velmora3DEngine.Logic;

/// <summary>The nearest wall that rises out of the plane ahead of a cell.</summary>
public readonly record struct PerpendicularSurfaceHit(bool HasHit, string? TargetCellId, int StepsToCollision)
{
    public static PerpendicularSurfaceHit None => default;
}
