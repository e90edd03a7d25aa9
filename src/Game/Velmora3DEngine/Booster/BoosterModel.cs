/*
 * Holds the registered boosters and the one selection that can be open at a time. StartSelection
 * opens it, and it closes through EndSelection, either directly after an effect or by way of
 * Cancel. Booster, selectable ids and callback are cleared together, so a null ActiveBooster means
 * that no selection is open.
 */
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Booster;

/// <summary>The state of choosing an arrow for a booster.</summary>
public sealed class BoosterModel : IDisposable
{
    private readonly Dictionary<BoosterType, ITargetSelectionBooster> _boosters = [];
    private readonly HashSet<string> _selectable = [];
    private readonly Subject<Unit> _cancelled = new();
    private readonly Subject<(BoosterType Type, string InstructionText)> _started = new();

    /// <summary>The booster that waits for a choice.</summary>
    public ITargetSelectionBooster? ActiveBooster { get; private set; }

    public bool IsTargetSelectionMode => ActiveBooster is not null;

    /// <summary>
    /// Set and cleared by the board around an effect; Cancel returns false while it is true.
    /// </summary>
    public bool IsApplyingBooster { get; set; }

    public IReadOnlySet<string> SelectableArrowIds => _selectable;

    /// <summary>What the board runs once the booster is applied, such as taking it from the inventory.</summary>
    public Action? PendingOnApplyBooster { get; set; }

    public Observable<Unit> OnTargetSelectionCancelled => _cancelled;

    public Observable<(BoosterType Type, string InstructionText)> OnTargetSelectionStarted => _started;

    /// <summary>
    /// A second booster of the same type replaces the first.
    /// </summary>
    public void RegisterBooster(ITargetSelectionBooster booster) => _boosters[booster.Type] = booster;

    public bool IsTargetSelectionBooster(BoosterType type) => _boosters.ContainsKey(type);

    public ITargetSelectionBooster? GetBooster(BoosterType type) => _boosters.GetValueOrDefault(type);

    public void StartSelection(ITargetSelectionBooster booster, IReadOnlyDictionary<string, ArrowModel> arrows)
    {
        ActiveBooster = booster;
        _selectable.Clear();
        // CanSelect is asked once per arrow, here, so later changes to an arrow do not alter the
        // set.
        _selectable.UnionWith(arrows.Values.Where(booster.CanSelect).Select(arrow => arrow.Id));
        // Sent last, so listeners find the active booster and its selectable ids in place.
        _started.OnNext((booster.Type, booster.InstructionText));
    }

    public bool IsSelectable(string arrowId) => _selectable.Contains(arrowId);

    public void EndSelection()
    {
        ActiveBooster = null;
        _selectable.Clear();
        PendingOnApplyBooster = null;
    }

    /// <summary>Gives up a waiting choice; refused once the booster is being applied.</summary>
    public bool Cancel()
    {
        if (ActiveBooster is null || IsApplyingBooster)
        {
            return false;
        }

        // The booster is told while it is still active, the listeners only after the selection is
        // closed. The pending callback is dropped without being run.
        ActiveBooster.OnCancel();
        EndSelection();
        _cancelled.OnNext(Unit.Default);
        return true;
    }

    public void Dispose()
    {
        _cancelled.Dispose();
        _started.Dispose();
    }
}
