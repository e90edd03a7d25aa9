/*
 * Keeps scene names as constants for loading by name; SceneRouter.LoadBoot passes Loading.
 */
namespace Shared.Config;

public static class GlobalSceneName
{
    public const string Loading = "Loading";
    public const string Home_Simple = "Home_Simple";
    public const string Home_OutGame = "Home_OutGame";
    public const string InGame = "InGame";
    public const string Skin = "Skin";
}
