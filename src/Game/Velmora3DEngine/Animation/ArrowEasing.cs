namespace Velmora3DEngine.Animation;

/// <summary>How far along its way an arrow is, for the share of its time that has passed.</summary>
public static class ArrowEasing
{
    public static float EaseInCubic(float t) => Ease.InCubic.Evaluate(t);

    public static float EaseOutBounce(float t) => Ease.OutBounce.Evaluate(t);

    /// <summary>Starts at full speed and ends seven times as fast, three whole ways out.</summary>
    public static float EaseFlight(float t) => t + 2 * EaseInCubic(t);
}
