using System.Reflection;
using Shared.Config;
using Shared.Database;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Velmora.Game;

/// <summary>Puts a run of the game together: the engine, and the outside services that the settings choose.</summary>
public static class GameApp
{
    /// <summary>The scenes that a run can start in, with those of the further assemblies.</summary>
    public static IEnumerable<string> SceneNames(IEnumerable<Assembly> assemblies) =>
        new Catalog(WithGame(assemblies)).SceneNames.Order(StringComparer.Ordinal);

    /// <summary>Makes the run on this thread. The host then starts and steps it.</summary>
    public static Runtime Create(RuntimeOptions options, GameHost host)
    {
        var runtime = new Runtime(options with { Assemblies = WithGame(options.Assemblies) });
        runtime.Provide(host);
        runtime.Provide(host.Settings);
        runtime.Provide(host.Device);
        runtime.Provide(host.Haptics);
        runtime.Provide(CreateContentClient(host));
        StandIns.Provide(runtime, host.Settings, host.Launcher);
        if (host.ReadsSaveAhead)
        {
            DBModel.BeginReadAhead();
        }

        return runtime;
    }

    /// <summary>Loads the first scene. The two that need the services are reached through the start-up.</summary>
    public static void Start(Runtime runtime) => runtime.Scenes.Load(runtime.Get<GameHost>().Scene switch
    {
        null or GlobalSceneName.InGame or GlobalSceneName.Home_OutGame => GlobalSceneName.Loading,
        var scene => scene,
    });

    private static HttpClient CreateContentClient(GameHost host)
    {
        var packer = new MasterPacker(MasterPacker.DefaultFolder, host.Settings.MasterScrambleValue);
        return ContentClient.Create(
            new EmbeddedContentServer(packer, host.Device) { IsOffline = host.Settings.ContentOffline });
    }

    private static Assembly[] WithGame(IEnumerable<Assembly> assemblies) => [typeof(GameApp).Assembly, .. assemblies];
}
