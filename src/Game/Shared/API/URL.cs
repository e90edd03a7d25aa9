using Shared.Config;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Shared.API;

/// <summary>Where the master files lie on the content server.</summary>
public static class URL
{
    public const string PROJECT_NAME = "velmora3dboard";
    public const string OS = "and";

    /// <summary>The name of the version master's file, before its extension.</summary>
    public const string VersionMasterName = "version";

    public static string CLOUD_FRONT_URL => Settings.Current.ContentServerUrl.TrimEnd('/');

    public static string CLOUD_FRONT_ROOT => $"{CLOUD_FRONT_URL}/{PROJECT_NAME}";

    /// <summary>The version master always comes from production, whatever environment is in use.</summary>
    public static string VERSION_MASTER_URL => GetCloudFrontVersionMasterURL(MasterEnvType.prd);

    public static string GAME_MASTER_URL(MasterEnvType env, string name, string ver) =>
        GetCloudFrontGameMasterURL(env, name, ver);

    public static string GetCloudFrontVersionMasterURL(MasterEnvType env) => FileUrl(env, VersionMasterName);

    /// <summary>Empty for the development environments, which have no game master.</summary>
    public static string GetCloudFrontGameMasterURL(MasterEnvType env, string name, string ver) =>
        GameMasterName(env, name, ver) is { Length: > 0 } file ? FileUrl(env, file) : "";

    /// <summary>Whether the environment has a game master on the content server; the development ones have none.</summary>
    public static bool HasGameMaster(MasterEnvType env) => GameMasterName(env, "", "").Length > 0;

    /// <summary>The name of a game master's file, before its extension; empty where the environment has none.</summary>
    public static string GameMasterName(MasterEnvType env, string name, string ver) => env switch
    {
        MasterEnvType.prd or MasterEnvType.stg => $"{ver}_{OS}_{name}",
        >= MasterEnvType.testA and <= MasterEnvType.testQ => $"{ver}_{name}",
        _ => "",
    };

    // The version in a file's name is text from the server, and must not be able to steer the request elsewhere.
    private static string FileUrl(MasterEnvType env, string file) =>
        $"{CLOUD_FRONT_ROOT}/master/{env}/{Uri.EscapeDataString(file)}{MasterArchive.Extension}";
}
