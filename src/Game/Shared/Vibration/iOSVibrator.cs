using Velmora.Platform.Device;

namespace Shared.Vibration;

/// <summary>Answers whatever is not a medium or heavy vibration with a light tick.</summary>
public sealed class iOSVibrator(IHaptics haptics) : IVibrate
{
    public void PlayVibrate(VibrateType type) => haptics.Play(AndroidVibrator.ToImpact(type) ?? Impact.Light);
}
