/*
 * Holds prefab paths; the {0} in RoomsPath must be filled in before use.
 */
namespace ProjectName.Common;

public static class PrefabPath
{
    public const string RewardThumb = "Prefabs/RewardThumb";
    public const string RoomsPath = "Prefabs/Rooms/{0}";
}
