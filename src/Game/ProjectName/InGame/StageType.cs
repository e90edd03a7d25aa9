/*
 * Tells a normal stage, the default value, from a special one.
 */
namespace ProjectName.InGame;

public enum StageType
{
    Normal = 0,
    Special = 1,
}
