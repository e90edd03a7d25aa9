/*
 * Sends vibration requests to a vibrator that is created on first use, after checking the player's
 * option and skipping None.
 */
using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Vibration;

/// <summary>Plays vibrations while the player's switch is on.</summary>
public sealed class KVVibrateManager : KVSceneSingleton<KVVibrateManager>
{
    private IVibrate? _vibrator;

    public IVibrate Vibrator => _vibrator ??= VibratorFactory.GetVibrator();

    public void PlayVibrate(VibrateType type)
    {
        if (PlayerOptionService.I.Vibe && type != VibrateType.None)
        {
            Vibrator.PlayVibrate(type);
        }
    }

    protected override void OnDestroy()
    {
        // Uses the field, not the property, so that destroying the manager doesn't create a
        // vibrator just to release it.
        _vibrator?.Release();
        _vibrator = null;
    }
}
