using System.Reflection;
using Shared.Config;
using Shared.UI.Popups;
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Pointers;
using Velmora.Game;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>
/// Runs the real start-up and, like a player in a hurry, answers each popup as soon as it stands, after writing its
/// words on the console. With auto clear on, the game then plays on by itself.
/// </summary>
public sealed class Autoplay : Component
{
    public const string Name = "Autoplay";

    public static readonly (string, string?)[] Environment = [("LANG", "ja_JP.UTF-8"), ("LC_ALL", null)];

    private static readonly FieldInfo CloseButton =
        typeof(BasePopup).GetField("_closeBtn", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Starts the game with auto clear on, on a data folder that may already hold a save.</summary>
    public static GameProcess Start(string folder)
    {
        TurnAutoClearOn(folder);
        return new(Arguments(folder), Environment);
    }

    public static string[] Arguments(string folder) => ["--data-dir", folder, "--scene", Name];

    /// <summary>Turns auto clear on at its quickest, so that a short life of the game clears stages.</summary>
    public static void TurnAutoClearOn(string folder)
    {
        var prefs = Path.Combine(folder, "prefs.json");
        if (!File.Exists(prefs))
        {
            File.WriteAllText(prefs, """{ "IsInGameAutoClearEnabled": 1, "InGameAutoClearIntervalMs": 50 }""");
        }
    }

    protected override void OnUpdate()
    {
        if (Runtime.Current.Scenes.Find<BasePopup>() is not { IsPlaying: false, IsHiding: false } popup)
        {
            return;
        }

        var words = popup.Owner.GetInChildren<Label>().Select(label => label.PlainText);
        Console.WriteLine($"closing: {string.Join(" | ", words)}");

        // A popup that has no close button and asks nothing, such as an introduction, has one button to go on.
        Button[] buttons = [.. popup.Owner.GetInChildren<Button>()];
        if ((CloseButton.GetValue(popup) as Button ?? (buttons.Length == 1 ? buttons[0] : null)) is IClickHandler answer)
        {
            answer.OnPointerClick(default);
        }
        else
        {
            popup.Hide();
        }
    }

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        var owner = SceneObject.With<StartUpWitness>().Owner;
        owner.Add<Autoplay>();
        owner.KeepAcrossScenes();

        // Auto clear plays stages only, so every start goes to the stage rather than home.
        Runtime.Current.Provide(GameHost.Current with { Scene = GlobalSceneName.InGame });
        Runtime.Current.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }
}
