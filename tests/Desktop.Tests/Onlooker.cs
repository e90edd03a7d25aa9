/*
 * Acts as the eyes of a test that plays the game from another process. Booted as a scene, it stays
 * alive across scene changes, loads the game's loading scene and in each late update gathers the
 * labels in sight and one arrow that can be fired. When that differs from what it last wrote, it
 * writes the file that Read parses and Forget deletes.
 */
using System.Text.Json;
using Shared.Config;
using Shared.Core;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora3DEngine.Board;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Core;

namespace Velmora.Desktop.Tests;

/// <summary>Boots the real game and keeps a file of what a player would see in its window, and where.</summary>
public sealed class Onlooker : Component
{
    public const string Name = "Onlooker";
    public const string FreeArrow = "a free arrow";

    private const string FileName = "sight.json";

    /// <summary>
    /// Empty at first, so even a frame with nothing in sight, "{}", is written and tells the test
    /// that the game runs.
    /// </summary>
    private string _written = "";

    /// <summary>Each text in sight, and a <see cref="FreeArrow"/>, with its pixel from the top left.</summary>
    public static Dictionary<string, int[]> Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int[]>>(File.ReadAllText(path))! : [];
    }

    public static void Forget(string dataFolder) => File.Delete(Path.Combine(dataFolder, FileName));

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        SceneRouter.Load(GlobalSceneName.Loading);
    }

    protected override void OnLateUpdate()
    {
        var texts = Runtime.Current.Scenes.FindAll<Label>()
            .Where(label => label.Owner.IsActive && label.RectTransform.GroupAlpha >= 1)
            .Select(label => (Text: label.PlainText, Place: label.RectTransform.ScreenRect.Center));
        // Screen points count from the bottom and the file from the top: at a height of 1080, y
        // 1000 becomes 80. Of equal texts only the first is kept, as ToDictionary throws on a
        // repeated key.
        var sight = JsonSerializer.Serialize(texts
            .Concat(FreeArrowPlaces().Take(1).Select(place => (Text: FreeArrow, Place: place)))
            .DistinctBy(seen => seen.Text)
            .ToDictionary(seen => seen.Text, seen => (int[])[(int)seen.Place.X, (int)(Screen.Height - seen.Place.Y)]));
        if (sight != _written)
        {
            AtomicFile.Write(Runtime.Current.DataPath(FileName), _written = sight);
        }
    }

    [Scene(Name)]
    private static SceneObject[] Build() => [SceneObject.With<Onlooker>().Owner];

    /// <summary>
    /// A cell counts only if a pick at its own pixel returns the same arrow, so a click there
    /// cannot land on another in front of it.
    /// </summary>
    private static IEnumerable<Vector2> FreeArrowPlaces() =>
        from board in Runtime.Current.Scenes.FindAll<Velmora3DGameVM>()
        where board.Puzzle?.State.CurrentState.Value == GameStateType.Playing
        from arrow in board.Puzzle.Arrows.Values
        where ArrowFireabilityModel.IsArrowFireable(arrow, board.Puzzle.Voxel)
        from cell in board.ArrowVMs[arrow.Id].Cells
        let place = board.Camera.WorldToScreenPoint(board.StagePivot.TransformPoint(cell.Pos)).XY()
        where ArrowPicker.Pick(board.Camera, place)?.ArrowId == arrow.Id
        select place;
}
