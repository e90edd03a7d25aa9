namespace ProjectName.Common;

/// <summary>The value, duration, delay and ease that a template gives a tween.</summary>
public sealed record TweenParam(float Val = 0f, float Dur = 1f, float Delay = 0f)
{
    public Ease Ease { get; init; } = Ease.Linear;
}
