/*
 * Selects a fly-in's icon and sounds, and keys its cached effect.
 */
namespace ProjectName.Common.FlyIn;

public enum ItemAddEffectType
{
    Coin = 0,
    Heart = 1,
}
