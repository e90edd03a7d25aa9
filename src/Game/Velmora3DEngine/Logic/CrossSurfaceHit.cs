namespace Velmora3DEngine.Logic;

/// <summary>The nearest other arrow ahead in the plane of a cell.</summary>
public readonly record struct CrossSurfaceHit(
    bool HasHit,
    string? CollidedArrowId,
    string? TargetCellId,
    int StepsToCollision)
{
    public static CrossSurfaceHit None => default;
}
