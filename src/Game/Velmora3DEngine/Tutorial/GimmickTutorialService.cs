/*
 * Works out which gimmick explanations are still due on a stage and keeps a seen flag for each in
 * the player's tutorial row. GetTutorialsToShow turns the stage's contents into types and drops
 * those that IsShown reports as seen. MarkAsShown and Debug_ResetAll both go through Store, which
 * rewrites the flags and saves.
 */
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Tutorial;

/// <summary>Decides which explanations a stage needs, and remembers those that the player has seen.</summary>
public sealed class GimmickTutorialService : Singleton<GimmickTutorialService>
{
    public const string EnableGimmickTutorialKey = "enable_gimmick_tutorial";

    public bool Enable => ParameterService.I.GetBool(EnableGimmickTutorialKey);

    private static PlayerTutorialDTO Row => DBModel.I.Player.PlayerTutorial.Value;

    public static GimmickTutorialType StringToType(string? text) => text switch
    {
        GimmickData.PauseType => GimmickTutorialType.Pause,
        GimmickData.ChangerType => GimmickTutorialType.Changer,
        _ => GimmickTutorialType.None,
    };

    /// <summary>
    /// None and unknown values count as seen, which is how GetTutorialsToShow gets rid of them.
    /// </summary>
    public bool IsShown(GimmickTutorialType type) => type switch
    {
        GimmickTutorialType.Pause => Row.IsShownPauseTutorial,
        GimmickTutorialType.Changer => Row.IsShownChangerTutorial,
        GimmickTutorialType.Cornerless => Row.IsShownCornerlessTutorial,
        GimmickTutorialType.DoubleArrow => Row.IsShownDoubleArrowTutorial,
        _ => true,
    };

    /// <summary>
    /// The other flags are written back with their own current values, so marking Changer leaves
    /// Pause as it was.
    /// </summary>
    public void MarkAsShown(GimmickTutorialType type) => Store(other => other == type || IsShown(other));

    /// <summary>Those not yet seen, in the order of their enumeration.</summary>
    public List<GimmickTutorialType> GetTutorialsToShow(
        IEnumerable<string>? gimmickTypes, bool hasDoubleArrow, bool hasCornerlessEdges)
    {
        GimmickTutorialType[] onStage =
        [
            .. (gimmickTypes ?? []).Select(StringToType),
            hasDoubleArrow ? GimmickTutorialType.DoubleArrow : GimmickTutorialType.None,
            hasCornerlessEdges ? GimmickTutorialType.Cornerless : GimmickTutorialType.None,
        ];
        // Stage types pause, changer, pause plus a double arrow give Pause, Changer, DoubleArrow
        // when none has been seen.
        return Enable ? [.. onStage.Distinct().Where(type => !IsShown(type)).Order()] : [];
    }

    /// <summary>
    /// Null when no master row carries the type's number.
    /// </summary>
    public GimmickTutorialDTO? GetMaster(GimmickTutorialType type) =>
        DBModel.I.Game.GimmickTutorial.Values.FirstOrDefault(row => row.GimmickType == (int)type);

    public void Debug_ResetAll() => Store(_ => false);

    /// <summary>
    /// Asks the predicate for each flag just before writing it; a predicate that reads the row must
    /// look only at the flag of the type it is given.
    /// </summary>
    private static void Store(Func<GimmickTutorialType, bool> isShown)
    {
        Row.IsShownPauseTutorial = isShown(GimmickTutorialType.Pause);
        Row.IsShownChangerTutorial = isShown(GimmickTutorialType.Changer);
        Row.IsShownCornerlessTutorial = isShown(GimmickTutorialType.Cornerless);
        Row.IsShownDoubleArrowTutorial = isShown(GimmickTutorialType.DoubleArrow);
        DBModel.I.Player.PlayerTutorial.SaveAll();
    }
}
