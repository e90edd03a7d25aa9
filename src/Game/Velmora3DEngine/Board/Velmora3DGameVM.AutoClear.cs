using Shared.DebugMenu;
using static Velmora3DEngine.Core.ArrowFireabilityModel;

namespace Velmora3DEngine.Board;

// For developers: plays the stage by tapping the first free arrow again and again.
public sealed partial class Velmora3DGameVM
{
    private const int HeadTap = -1;

    private CancellationTokenSource? _debugAutoClearCancellationTokenSource;

    /// <summary>Whether the loop is running, which it does only while the stage is played.</summary>
    public bool Debug_IsAutoClearEnabled => _debugAutoClearCancellationTokenSource is not null;

    public int Debug_AutoClearIntervalMs { get; private set; } = DebugService.DefaultAutoClearIntervalMs;

    /// <summary>The switch is stored, and holds for later stages too.</summary>
    public void Debug_SetAutoClear(bool isEnabled, int intervalMs)
    {
        DebugService.IsInGameAutoClearEnabled = isEnabled;
        DebugService.InGameAutoClearIntervalMs = intervalMs;
        ApplyDebugAutoClearState();
    }

    /// <summary>Stops the loop, and starts it afresh if it is switched on and the stage is being played.</summary>
    private void ApplyDebugAutoClearState()
    {
        StopDebugAutoClear();
        Debug_AutoClearIntervalMs = DebugService.InGameAutoClearIntervalMs;
        if (IsPlaying && !IsDemo && DebugService.IsInGameAutoClearEnabled)
        {
            _debugAutoClearCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
            DebugAutoClearLoopAsync(_debugAutoClearCancellationTokenSource.Token).Forget();
        }
    }

    private void StopDebugAutoClear()
    {
        _debugAutoClearCancellationTokenSource?.Cancel();
        _debugAutoClearCancellationTokenSource?.Dispose();
        _debugAutoClearCancellationTokenSource = null;
    }

    private async Task DebugAutoClearLoopAsync(CancellationToken token)
    {
        // A clear from within the change to Playing would reach later listeners before that change does.
        await Wait.NextFrame(token);
        while (true)
        {
            Debug_TryTapNextFireableArrow();
            await Wait.Seconds(Debug_AutoClearIntervalMs / 1000f, token);
        }
    }

    private void Debug_TryTapNextFireableArrow()
    {
        if (_prop.Arrows.Values.FirstOrDefault(arrow => IsArrowFireable(arrow, _prop.Voxel)) is { } target)
        {
            var isTailFirst = GetDoubleArrowFireableSide(target, _prop.Voxel) == DoubleArrowFireableSide.Tail;
            HandleArrowTap(target.Id, isTailFirst ? target.AllCellIds.Count - 1 : HeadTap);
        }
    }
}
