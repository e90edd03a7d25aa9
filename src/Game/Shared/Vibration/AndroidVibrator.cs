using Velmora.Platform.Device;

namespace Shared.Vibration;

/// <summary>One impact for each kind of vibration. On the desktop, a controller's rumble gives it.</summary>
public sealed class AndroidVibrator(IHaptics haptics) : IVibrate
{
    public void PlayVibrate(VibrateType type)
    {
        if (ToImpact(type) is { } impact)
        {
            haptics.Play(impact);
        }
    }

    internal static Impact? ToImpact(VibrateType type) => type switch
    {
        VibrateType.Selection => Impact.Light,
        VibrateType.Medium => Impact.Medium,
        VibrateType.Heavy => Impact.Heavy,
        _ => null,
    };
}
