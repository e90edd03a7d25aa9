/*
 * Derives the order row of a level from its plan: coins and cell type come from the difficulty,
 * the main box, the ads and the repeat flag from the level number, and the tutorial flags from the
 * lesson.
 */
using Shared.Database.Game;
using Velmora.Content.Planning;

namespace Velmora.Content.Generation;

/// <summary>What a level pays, and where it stands in the order.</summary>
internal static class OrderRows
{
    private const int FirstRepeatedLevel = 101;
    private const int FirstLevelWithAds = 20;
    private const int BoxInterval = 5;
    private const int BigBoxInterval = 25;

    // Ids of the reward table.
    private const int BigBox = 104;
    private const int HardAdBox = 201;
    private const int SuperHardAdBox = 202;
    private static readonly int[] Boxes = [101, 102, 103];

    public static StageNormalOrderDTO For(LevelPlan plan)
    {
        var (level, difficulty) = (plan.Level, plan.Difficulty);
        // Every 25th level pays the big box, tested first because 25 also divides by 5. The other
        // fifth levels cycle: 5, 10 and 15 give 101, 102 and 103, and 20 gives 101 again.
        var box = level % BigBoxInterval == 0 ? BigBox
            : level % BoxInterval == 0 ? Boxes[(level / BoxInterval - 1) % Boxes.Length]
            : 0;
        var ads = Flag(level >= FirstLevelWithAds);
        // Cell type 2 gets its second reward only where no box is due, cell type 3 on top of one.
        return new()
        {
            Id = level,
            OrderId = level,
            StageId = level,
            IsRepeat = Flag(level >= FirstRepeatedLevel),
            IsShowAdsOnClear = ads,
            IsShowAdsOnExit = ads,
            IsShowAdsOnReset = ads,
            CellType = difficulty.CellType,
            IconType = Flag(box != 0),
            ClearCoinCount = difficulty.ClearCoins,
            ClearRewardId = box,
            AnotherClearRewardId = difficulty.CellType switch
            {
                2 when box == 0 => HardAdBox,
                3 => SuperHardAdBox,
                _ => 0,
            },
            PiggyBankCoinCount = difficulty.PiggyCoins,
            SwipeTutorial = Flag(plan.Lesson == Lesson.Turn),
            PinchTutorial = Flag(plan.Lesson == Lesson.Zoom),
        };
    }

    private static int Flag(bool isSet) => isSet ? 1 : 0;
}
