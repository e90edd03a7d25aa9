using System.Collections.Immutable;
using Shared.MVVM;
using Shared.Service.InGame;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>Which boosters a stage offers. Their stock is the booster service's.</summary>
public sealed class BoosterItemModel(int stageLevel) : Model
{
    public static readonly ImmutableArray<BoosterType> AllBoosterTypes = [BoosterType.Hint, BoosterType.Eraser];

    /// <summary>Whether the booster has a button at all.</summary>
    public IReadOnlyDictionary<BoosterType, bool> EnableItemFlags { get; } = Flags(unlock => unlock is not (null or 0));

    public IReadOnlyDictionary<BoosterType, bool> LockItemFlags { get; } =
        Flags(unlock => unlock is null || stageLevel < unlock);

    /// <summary>Whether this is the stage that unlocks the booster.</summary>
    public IReadOnlyDictionary<BoosterType, bool> UnlockStageFlags { get; } = Flags(unlock => stageLevel == unlock);

    public void BuyBoosterByCoin(BoosterType type)
    {
        if (BoosterService.I.GetBooster(type) is { } row)
        {
            BoosterService.I.AddByCoin(row);
        }
    }

    public void BuyBoosterByAd(BoosterType type)
    {
        if (BoosterService.I.GetBooster(type) is { } row)
        {
            BoosterService.I.AddByAd(row);
        }
    }

    public void UseBooster(BoosterType type) => BoosterService.I.Remove(type, 1);

    /// <summary>The booster that this stage presents, if any.</summary>
    public BoosterType GetUnlockAppealType() =>
        AllBoosterTypes.FirstOrDefault(type => BoosterService.I.UnlockAppealEnable && UnlockStageFlags[type]);

    /// <summary>Judges each booster by the level that unlocks it, which is none without a master row.</summary>
    private static Dictionary<BoosterType, bool> Flags(Func<int?, bool> judge) =>
        AllBoosterTypes.ToDictionary(type => type, type => judge(BoosterService.I.GetBooster(type)?.UnlockStageLevel));
}
