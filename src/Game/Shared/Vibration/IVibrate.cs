namespace Shared.Vibration;

/// <summary>Turns a kind of vibration into a device's haptics. Few devices need preparing or releasing.</summary>
public interface IVibrate
{
    void Initialize()
    {
    }

    void PlayVibrate(VibrateType type);

    void Release()
    {
    }
}
