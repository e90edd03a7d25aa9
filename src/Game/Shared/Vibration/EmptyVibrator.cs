namespace Shared.Vibration;

/// <summary>For a device that cannot vibrate.</summary>
public sealed class EmptyVibrator : IVibrate
{
    public void PlayVibrate(VibrateType type)
    {
    }
}
