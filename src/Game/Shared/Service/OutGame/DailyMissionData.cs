namespace Shared.Service.OutGame;

/// <summary>One of today's missions, and how far the player is with it.</summary>
public sealed record DailyMissionData(int MissionId, int ProgressCount, int ClearCount);
