/*
 * Wraps the runtime's haptics in a vibrator and initializes it before handing it out.
 */
using Velmora.Platform.Device;

namespace Shared.Vibration;

public static class VibratorFactory
{
    public static IVibrate GetVibrator()
    {
        IVibrate vibrator = new AndroidVibrator(Runtime.Current.Get<IHaptics>());
        vibrator.Initialize();
        return vibrator;
    }
}
