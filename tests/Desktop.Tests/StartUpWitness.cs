/*
 * Reports the state of a starting game to the test that runs it, one console line per change. Its
 * scene sets up a component that outlives scene changes and then loads the loading scene; from
 * there each update describes the running game and prints the description if it differs from the
 * last.
 */
using Shared.Config;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Platform.Notifications;

namespace Velmora.Desktop.Tests;

/// <summary>Lets the real start-up run, and tells on the console what a player would see of it.</summary>
public sealed class StartUpWitness : Component
{
    public const string Name = "Witness";

    private string _told = "";

    protected override void OnUpdate()
    {
        var seen = Describe(Runtime.Current);
        if (seen != _told)
        {
            Console.WriteLine(_told = seen);
        }
    }

    // A closed window runs no further frame.
    protected override void OnDestroy() => OnUpdate();

    /// <summary>
    /// The background is asked about first, so a minimized window is told as such even while a
    /// popup is open.
    /// </summary>
    private static string Describe(Runtime runtime)
    {
        if (runtime.IsInBackground.Value)
        {
            return runtime.Get<LocalNotifications>().Scheduled.Count > 0 ? "reminders set" : "away";
        }

        if (runtime.Scenes.Find<BasePopup>() is { IsPlaying: false })
        {
            return "asking";
        }

        return GlobalUI.Instance is { Interlude.Owner.IsActive: false } ? $"playing {runtime.Scenes.Active.Name}" : "";
    }

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        SceneObject.With<StartUpWitness>().Owner.KeepAcrossScenes();
        Runtime.Current.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }
}
