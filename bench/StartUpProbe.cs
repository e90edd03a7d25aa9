using Shared.Config;

namespace Velmora.Bench;

/// <summary>Runs inside a timed start, and tells on the console when that has come far enough.</summary>
public sealed class StartUpProbe(Func<bool> isReady) : Component
{
    /// <summary>Makes the benchmark program run the game, with the arguments that follow.</summary>
    public const string PlayArgument = "play";

    public const string BareWindow = nameof(BareWindow);
    public const string SecondStart = nameof(SecondStart);
    public const string Ready = "ready";

    protected override void OnUpdate()
    {
        if (isReady())
        {
            Console.WriteLine(Ready);
            Runtime.Current.Quit();
        }
    }

    /// <summary>A scene's first update comes after its first frame has been drawn.</summary>
    [Scene(BareWindow)]
    private static SceneObject[] BuildBareWindow() => [Build(() => true)];

    /// <summary>The stage takes input once nothing lies between the pointer and the board.</summary>
    [Scene(SecondStart)]
    private static SceneObject[] BuildSecondStart()
    {
        var runtime = Runtime.Current;
        Build(() => runtime.Scenes.Active.Name == GlobalSceneName.InGame && !runtime.UI.IsOverUI(Screen.Size / 2))
            .KeepAcrossScenes();
        runtime.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }

    private static SceneObject Build(Func<bool> isReady) =>
        new SceneObject(nameof(StartUpProbe)).Add(new StartUpProbe(isReady)).Owner;
}
