namespace Shared.Service.Analytics;

/// <summary>The values of the boot event. The time is in seconds, and -1 on the first start.</summary>
public sealed record AppBootEventParam(int NormalStageLevel, int CalcStageLevel, long TimeSinceLastLaunch);
