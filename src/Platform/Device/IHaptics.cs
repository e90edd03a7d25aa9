/*
 * Takes requests for a haptic impact of a given strength.
 */
namespace Velmora.Platform.Device;

public interface IHaptics
{
    void Play(Impact impact);
}
