namespace Velmora.Platform.Ads;

/// <summary>A full-screen test ad while it is on screen.</summary>
public sealed class TestAd(AdFormat format, float seconds)
{
    public AdFormat Format { get; } = format;

    public float Seconds { get; } = seconds;

    /// <summary>The time left to watch. It stands still while the window is in the background.</summary>
    public float SecondsLeft { get; internal set; } = seconds;

    public bool IsFinished => SecondsLeft <= 0f;
}
