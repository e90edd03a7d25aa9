/*
 * Grades the strength of a haptic impact, from lightest to heaviest.
 */
namespace Velmora.Platform.Device;

public enum Impact
{
    Light,
    Medium,
    Heavy,
}
