/*
 * Holds the current and longest streak with the last clear time.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Clear streak.</summary>
public sealed class PlayerStreakDTO : PlayerBaseDTO
{
    public int CurrentStreak;
    public int MaxStreak;
    public long LastClearTime;
}
