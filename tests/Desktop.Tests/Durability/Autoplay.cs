using System.Reflection;
using ProjectName.InGame.StageClear;
using Shared.Config;
using Shared.UI.Popups;
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Pointers;
using Velmora.Game;
using Velmora3DEngine.Board;
using Velmora3DEngine.Core;
using static Velmora3DEngine.Core.ArrowFireabilityModel;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>
/// Runs the real start-up and, like a player in a hurry, answers each popup as soon as it stands, after writing its
/// words on the console. With auto clear on, the game then plays on by itself. By hand, it taps the free arrows itself
/// and answers the clear popup as a player does, naming each moment of a clear on the console and holding it a while.
/// </summary>
public sealed class Autoplay : Component
{
    public const string Name = "Autoplay";

    public const string ByHandName = "AutoplayByHand";

    /// <summary>Each moment of a clear, as the console names it.</summary>
    public const string Cleared = "moment: cleared", PopupShows = "moment: clear popup shows",
        AtGiftBox = "moment: gift box", AtNext = "moment: before Next";

    /// <summary>How long a moment of a clear lasts, which is time enough for a kill to land in it.</summary>
    private const float Hold = 1.5f;

    private const float TapInterval = 0.05f;

    public static readonly (string, string?)[] Environment = [("LANG", "ja_JP.UTF-8"), ("LC_ALL", null)];

    private static readonly FieldInfo CloseButton =
        typeof(BasePopup).GetField("_closeBtn", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Starts the game with auto clear on, on a data folder that may already hold a save.</summary>
    public static GameProcess Start(string folder)
    {
        TurnAutoClearOn(folder);
        return new(Arguments(folder), Environment);
    }

    /// <summary>Starts the game to be played by hand, on a data folder that may already hold a save.</summary>
    public static GameProcess StartByHand(string folder) => new(["--data-dir", folder, "--scene", ByHandName], Environment);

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

    private bool _isByHand;
    private Velmora3DGameVM? _clearedBoard;
    private InGameClearPopup? _seenPopup;
    private string _moment = "";
    private float _waited;

    protected override void OnUpdate()
    {
        if (_isByHand && PlayByHand())
        {
            return;
        }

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
    private static SceneObject[] Build() => Build(isByHand: false);

    [Scene(ByHandName)]
    private static SceneObject[] BuildByHand() => Build(isByHand: true);

    private static SceneObject[] Build(bool isByHand)
    {
        var owner = SceneObject.With<StartUpWitness>().Owner;
        owner.Add<Autoplay>()._isByHand = isByHand;
        owner.KeepAcrossScenes();

        // Auto clear plays stages only, so every start goes to the stage rather than home.
        Runtime.Current.Provide(GameHost.Current with { Scene = GlobalSceneName.InGame });
        Runtime.Current.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }

    private static Button? LiveButton(Component popup, string words) => popup.Owner.GetInChildren<Button>()
        .FirstOrDefault(button => button.Owner.IsActive
            && button.Owner.GetInChildren<Label>().Any(label => label.PlainText == words));

    private static void Press(Button button) => ((IClickHandler)button).OnPointerClick(default);

    /// <summary>Plays the stage and its clear, and leaves every other popup to the hurried player.</summary>
    private bool PlayByHand()
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.Find<InGameClearPopup>() is { IsHiding: false } clear)
        {
            AnswerClear(clear);
            return true;
        }

        // The board has no stage until the scene has set it up.
        if (scenes.Find<BasePopup>() is not null || scenes.Find<Velmora3DGameVM>() is not { Puzzle: { } puzzle } board)
        {
            return false;
        }

        var state = puzzle.State.CurrentState.Value;
        if (state == GameStateType.Clear && board != _clearedBoard)
        {
            _clearedBoard = board;
            Console.WriteLine(Cleared);
        }

        if (state == GameStateType.Playing && (_waited += Time.Delta) >= TapInterval
            && puzzle.Arrows.Values.FirstOrDefault(arrow => IsArrowFireable(arrow, puzzle.Voxel)) is { } arrow)
        {
            _waited = 0;
            var isTailFirst = GetDoubleArrowFireableSide(arrow, puzzle.Voxel) == DoubleArrowFireableSide.Tail;
            puzzle.FireArrow(arrow.Id, isTailFirst ? arrow.AllCellIds.Count - 1 : -1);
        }

        return true;
    }

    /// <summary>Names each moment of the clear as it begins, and answers it once it has lasted its while.</summary>
    private void AnswerClear(InGameClearPopup popup)
    {
        if (popup != _seenPopup)
        {
            (_seenPopup, _moment, _waited) = (popup, PopupShows, 0);
            Console.WriteLine(PopupShows);
            return;
        }

        if (LiveButton(popup, "No thanks") is { } decline)
        {
            Press(decline);
            return;
        }

        var (moment, answer) = LiveButton(popup, "Tap to open") is { } open ? (AtGiftBox, open)
            : LiveButton(popup, "Next") is { } next ? (AtNext, next)
            : ("", null);
        if (moment != _moment && answer is not null)
        {
            (_moment, _waited) = (moment, 0);
            Console.WriteLine(moment);
        }
        else if ((_waited += Time.Delta) >= Hold && answer is not null)
        {
            _waited = 0;
            Press(answer);
        }
    }
}
