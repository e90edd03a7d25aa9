namespace ProjectName.Common;

/// <summary>A <see cref="TweenParam"/> whose value is a vector.</summary>
public sealed record TweenVector3Param(Vector3 Val = default, float Dur = 1f, float Delay = 0f)
{
    public Ease Ease { get; init; } = Ease.Linear;
}
