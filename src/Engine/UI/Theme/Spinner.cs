namespace Velmora.Engine.UI.Theme;

/// <summary>Turns its object clockwise for ever, also while the game stands still.</summary>
public sealed class Spinner : Widget
{
    public float DegreesPerSecond { get; set; } = 360;

    protected override void OnUpdate() =>
        Transform.Angle = (Transform.Angle - DegreesPerSecond * Time.UnscaledDelta) % 360;
}
